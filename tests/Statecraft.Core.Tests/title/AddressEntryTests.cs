/*
 * Drives the address entry with strings of keystrokes and checks what it shows and returns. Press
 * turns each character into one call on the entry, after open has set the role and, for a host,
 * its own address. Fields 0 to 3 are the address and field 4 is the port. The later tests cover
 * the target with its fallbacks, what survives reopening, and the choice of a host's own address.
 */
namespace Statecraft.Core.Tests.Title;

/// <summary>The digit pad of the address dialog: keystrokes to fields, current field and the three clickables.</summary>
public sealed class AddressEntryTests
{
    /// <summary>
    /// Keys: a digit, N for Next, C for Clear, "." for a typed full stop. Fields as shown, "|"-separated (blank when not shown); the
    /// clickables as N(ext) C(lear) O(K), "-" where off. The host's own address is 10.0.0.7.
    /// </summary>
    [Theory]
    [InlineData(false, "", "0||||", 0, "N--")]
    [InlineData(false, "256", "25||||", 0, "NC-")]
    [InlineData(false, "2566", "25||||", 0, "NC-")]
    [InlineData(false, "255", "255|0|||", 1, "NC-")]
    [InlineData(false, "26", "26|0|||", 1, "NC-")]
    [InlineData(false, "0", "0|0|||", 1, "NC-")]
    [InlineData(false, "100", "100|0|||", 1, "NC-")]
    [InlineData(false, "1921680", "192|168|0|0|", 3, "NC-")]
    [InlineData(false, "19216801N", "192|168|0|1|0", 4, "-C-")]
    [InlineData(false, "19216801N12345", "192|168|0|1|12345", 5, "-CO")]
    [InlineData(false, "19216801N123456", "192|168|0|1|12345", 5, "-CO")]
    [InlineData(false, "19216801N0", "192|168|0|1|0", 4, "-C-")]
    [InlineData(false, "19216801N7", "192|168|0|1|7", 4, "-CO")]
    [InlineData(false, "1C", "0||||", 0, "N--")]
    [InlineData(false, "C", "0||||", 0, "N--")]
    [InlineData(false, "0C", "0||||", 0, "N--")]
    [InlineData(false, "12NC", "1||||", 0, "NC-")]
    [InlineData(false, "12N3C", "12|0|||", 1, "NC-")]
    [InlineData(false, "0000NC", "0|0|0|0|", 3, "NC-")]
    [InlineData(false, "000012345C", "0|0|0|0|1234", 4, "-CO")]
    [InlineData(false, "000012345CC", "0|0|0|0|123", 4, "-CO")]
    [InlineData(false, "NNNN", "0|0|0|0|0", 4, "-C-")]
    [InlineData(false, "127.0.0.1.7", "127|0|0|1|7", 4, "-CO")]
    [InlineData(false, "10.1.2.3.7", "10|1|2|3|7", 4, "-CO")]
    [InlineData(false, "12..3", "12|0|3||", 2, "NC-")]
    [InlineData(true, "", "10|0|0|7|0", 4, "---")]
    [InlineData(true, "0", "10|0|0|7|0", 4, "---")]
    [InlineData(true, "C", "10|0|0|7|0", 4, "---")]
    [InlineData(true, "8", "10|0|0|7|8", 4, "-CO")]
    [InlineData(true, "8CC", "10|0|0|7|0", 4, "---")]
    [InlineData(true, "7777", "10|0|0|7|7777", 4, "-CO")]
    [InlineData(true, "12345", "10|0|0|7|12345", 5, "-CO")]
    [InlineData(true, "12345C", "10|0|0|7|1234", 4, "-CO")]
    [InlineData(true, "N", "10|0|0|7|0", 4, "---")]
    public void Keys_give_fields_selection_and_clickables(bool hosting, string keys, string fields, int selected, string clickables)
    {
        var entry = new AddressEntry();
        entry.open(hosting, hosting ? "10.0.0.7" : null);
        foreach (var key in keys)
        {
            Press(entry, key);
        }

        // The rows pin when a field is left by itself: "26" moves on because a third digit would
        // pass 255, "25" waits, and the 6 of "256" is dropped. A full stop after such a move is
        // absorbed, so "127.0" does not skip a field, while the second one in "12..3" does and
        // leaves a 0.
        Assert.Equal(fields, string.Join("|", Enumerable.Range(0, 5).Select(entry.text)));
        // A port of five digits gives 5, one past the last field, and a sixth digit is ignored.
        // Clear then removes the fifth digit and selects field 4 again.
        Assert.Equal(selected, entry.selected);
        Assert.Equal(clickables, $"{(entry.canNext ? 'N' : '-')}{(entry.canClear ? 'C' : '-')}{(entry.canOk ? 'O' : '-')}");
    }

    [Theory]
    [InlineData(false, "19216801N4000", "192.168.0.1", 4000)]
    [InlineData(true, "4000", "10.0.0.7", 4000)]
    [InlineData(false, "NNNN", "0.0.0.0", 0)]
    public void Ok_takes_the_typed_address_and_port(bool hosting, string keys, string address, int port)
    {
        var entry = new AddressEntry();
        entry.open(hosting, hosting ? "10.0.0.7" : null);
        foreach (var key in keys)
        {
            Press(entry, key);
        }
        Assert.Equal((address, port), entry.target(NetworkManagerStack.LOOP_BACK, NetworkManagerStack.DEF_PORT));
    }

    [Fact]
    public void A_host_without_an_address_of_its_own_listens_on_the_typed_port_and_a_join_with_empty_fields_goes_to_the_default()
    {
        var host = new AddressEntry();
        host.open(true, null);
        host.type(9);
        // Only the address falls back here; the typed port 9 is kept.
        Assert.Equal((NetworkManagerStack.LOOP_BACK, 9), host.target(NetworkManagerStack.LOOP_BACK, NetworkManagerStack.DEF_PORT));

        // Reopening the same entry as a join drops the 9 typed as host, so both fallbacks apply.
        host.open(false, null);
        Assert.Equal((NetworkManagerStack.LOOP_BACK, NetworkManagerStack.DEF_PORT), host.target(NetworkManagerStack.LOOP_BACK, NetworkManagerStack.DEF_PORT));
    }

    [Fact]
    public void The_numbers_stay_for_the_same_role_and_go_when_the_role_changes()
    {
        var entry = new AddressEntry();
        entry.open(false, null);
        foreach (var key in "1921")
        {
            Press(entry, key);
        }
        entry.open(false, null);
        // "192" fills field 0 and moves on, so the final 1 lands in field 1, and all of this
        // outlives a second open in the same role.
        Assert.Equal(("192", "1", 1), (entry.text(0), entry.text(1), entry.selected));

        // A host without an address shows blank address fields and starts at the port. Going back
        // to joining does not bring 192 back, because each change of role empties the numbers.
        entry.open(true, null);
        Assert.Equal(("", "0", 4), (entry.text(0), entry.text(4), entry.selected));
        entry.open(false, null);
        Assert.Equal(("0", "", 0), (entry.text(0), entry.text(1), entry.selected));
    }

    /// <summary>
    /// The second row shows that the later of two usable addresses wins; the third gives null
    /// because no candidate is left.
    /// </summary>
    [Theory]
    [InlineData(new[] { "192.168.1.4", "fe80::1", "169.254.3.3" }, "192.168.1.4")]
    [InlineData(new[] { "10.0.0.2", "192.168.1.4" }, "192.168.1.4")]
    [InlineData(new[] { "169.254.3.3", "::1" }, null)]
    public void The_hosts_own_address_is_the_last_that_is_not_link_local_or_ipv6(string[] addresses, string? chosen) =>
        Assert.Equal(chosen, HostAddress.choose(addresses));

    private static void Press(AddressEntry entry, char key)
    {
        switch (key)
        {
            case 'N': entry.next(); break;
            case 'C': entry.clear(); break;
            case '.': entry.separator(); break;
            // Subtracting '0' turns the character into its number, '7' into 7, so key strings may
            // hold only digits besides N, C and the full stop.
            default: entry.type(key - '0'); break;
        }
    }
}
