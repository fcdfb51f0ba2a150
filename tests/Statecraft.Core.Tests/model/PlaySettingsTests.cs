/*
 * Checks PlaySettings, the four seats before a match: who sits where, which character each has,
 * and in what order they play. Most tests start from TwoPlayers(), which resets the settings and
 * seats connections 0 and 7, leaving two CPU seats. They then change the seats through the public
 * methods and compare them as plain tuples from Seats(). Choosing a character also moves seats, so
 * the order of the calls matters in several tests. Random steps run inside a RandomSource.Seed
 * scope, which makes each seed repeatable.
 */
namespace Statecraft.Core.Tests.Model;

public class PlaySettingsTests
{
    /// <summary>
    /// Must match the logged text letter for letter, spelling included.
    /// </summary>
    private const string Invalid0 = "### Invaild path, id=(0) ###";

    /// <summary>
    /// Copies the values out of the seats. A result stored before a call therefore stays as it was,
    /// even if the call changes the seat objects in place.
    /// </summary>
    private static (USER_TYPE, CHAR_TYPE, ulong)[] Seats(PlaySettings p) => [.. p.getUsers().Select(u => (u.userType, u.charType, u.clientId))];

    /// <summary>A host that reset and seated its own player (connection 0) and one client (connection 7).</summary>
    private static PlaySettings TwoPlayers()
    {
        var p = new PlaySettings();
        // A new instance already seats connection 0, so without the reset the next line would only
        // log a repeated player.
        p.reset();
        p.addUser(0);
        p.addUser(7);
        return p;
    }

    [Fact]
    public void A_new_instance_has_the_host_player_and_three_cpus_with_characters_0_to_3()
    {
        var p = new PlaySettings();
        Assert.Equal(
            [(USER_TYPE.PLAYER, CHAR_TYPE.GREEN, 0UL), (USER_TYPE.CPU, CHAR_TYPE.BLUE, UserSet.NoConnection), (USER_TYPE.CPU, CHAR_TYPE.RED, UserSet.NoConnection), (USER_TYPE.CPU, CHAR_TYPE.YELLOW, UserSet.NoConnection)],
            Seats(p));
        // The device's own character starts as GREEN, which sits in the first seat, hence play
        // index 0.
        Assert.Equal((1, 3, CHAR_TYPE.GREEN, 0), (p.getPlayerNum(), p.getCpuNum(), p.getCurrCharType(), p.getPlayIndex()));
    }

    [Fact]
    public void Adding_a_seated_connection_logs_and_changes_nothing()
    {
        var p = TwoPlayers();
        var before = Seats(p);
        using (Log.Capture(out var lines))
        {
            // Connection 0 is already seated. The call must log exactly one line and must not take
            // one of the free CPU seats.
            p.addUser(0);
            Assert.Equal([Invalid0], lines);
        }
        Assert.Equal(before, Seats(p));
        Assert.Equal(2, p.getPlayerNum());
    }

    [Fact]
    public void Adding_when_every_seat_is_human_changes_nothing()
    {
        var p = new PlaySettings();
        p.reset();
        for (ulong id = 0; id < 4; id++)
        {
            p.addUser(id);
        }
        // Four connections fill all seats. A fifth is turned away without a log line, unlike a
        // repeated one.
        Assert.False(p.canAddUser());
        var before = Seats(p);
        using (Log.Capture(out var lines))
        {
            p.addUser(9);
            Assert.Empty(lines);
        }
        Assert.Equal(before, Seats(p));
        Assert.Equal(4, p.getPlayerNum());
    }

    [Fact]
    public void Removing_a_player_frees_the_seat_for_the_next_one()
    {
        var p = TwoPlayers();
        // Choosing a character moves this seat to the front, which is why the next line finds it
        // at position 0.
        p.setCharacter(7, CHAR_TYPE.RED);
        var seat = p.getUsers()[0];
        p.delUser(7);
        Assert.Equal((USER_TYPE.CPU, CHAR_TYPE.NONE, UserSet.NoConnection), (seat.userType, seat.charType, seat.clientId));
        Assert.Equal(1, p.getPlayerNum());
        // The freed seat object is used again for connection 8. Its character is back to NONE, so
        // the newcomer does not inherit RED.
        p.addUser(8);
        Assert.Equal((USER_TYPE.PLAYER, CHAR_TYPE.NONE, 8UL), (seat.userType, seat.charType, seat.clientId));
    }

    /// <summary>
    /// The second value is the one the CPU seats carry. Searching by connection alone would find
    /// such a seat, so the method must also check that a human sits there.
    /// </summary>
    [Theory]
    [InlineData(5UL)]
    [InlineData(UserSet.NoConnection)]
    public void Removing_a_connection_without_a_human_seat_logs_and_changes_nothing(ulong clientId)
    {
        var p = TwoPlayers();
        var before = Seats(p);
        using (Log.Capture(out var lines))
        {
            p.delUser(clientId);
            Assert.Equal(["### Invaild path, id=(" + clientId + ") ###"], lines);
        }
        Assert.Equal(before, Seats(p));
        Assert.Equal(2, p.getPlayerNum());
    }

    /// <summary>
    /// Connection 0 holds GREEN, so 7 may not take it, while 0 may choose its own character again.
    /// WHITE is free, and BLUE is held by CPU seats only, which do not block a human.
    /// </summary>
    [Theory]
    [InlineData(7UL, CHAR_TYPE.GREEN, false)]
    [InlineData(0UL, CHAR_TYPE.GREEN, true)]
    [InlineData(7UL, CHAR_TYPE.WHITE, true)]
    [InlineData(7UL, CHAR_TYPE.BLUE, true)]
    public void Choosing_a_character_conflicts_only_with_other_human_seats(ulong clientId, CHAR_TYPE charType, bool allowed)
    {
        var p = TwoPlayers();
        p.setCharacter(0, CHAR_TYPE.GREEN);
        // Written straight to the seats, because setCharacter would also reorder them.
        foreach (var cpu in p.getUsers().Where(u => u.userType == USER_TYPE.CPU))
        {
            cpu.charType = CHAR_TYPE.BLUE;
        }
        Assert.Equal(allowed, p.canSetCharacter(clientId, charType));
    }

    [Fact]
    public void Seats_with_a_character_move_ahead_keeping_their_order()
    {
        var p = new PlaySettings();
        p.reset();
        for (ulong id = 10; id < 14; id++)
        {
            p.addUser(id);
        }
        // Each choice moves the seat behind those that already have a character and before those
        // without one; neither group is reordered inside. So 12 goes first, then 11 behind it,
        // then 13, and 10 is left last.
        p.setCharacter(12, CHAR_TYPE.RED);
        Assert.Equal([12UL, 10, 11, 13], p.getUsers().Select(u => u.clientId));
        p.setCharacter(11, CHAR_TYPE.BLUE);
        Assert.Equal([12UL, 11, 10, 13], p.getUsers().Select(u => u.clientId));
        p.setCharacter(13, CHAR_TYPE.WHITE);
        Assert.Equal([12UL, 11, 13, 10], p.getUsers().Select(u => u.clientId));
        // Giving up the character puts 12 behind 11 and 13, but still ahead of 10, since it stood
        // before 10 in the list.
        p.setCharacter(12, CHAR_TYPE.NONE);
        Assert.Equal([11UL, 13, 12, 10], p.getUsers().Select(u => u.clientId));
    }

    /// <summary>
    /// Two hundred seeds, run as separate cases, so that a failure names the seed that caused it.
    /// </summary>
    public static TheoryData<int> Seeds() => [.. Enumerable.Range(0, 200)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Cpu_characters_are_distinct_and_human_choices_stay(int seed)
    {
        using (RandomSource.Seed(seed))
        {
            var p = TwoPlayers();
            p.setCharacter(0, CHAR_TYPE.BLACK);
            // The humans take the two ends of the range, BLACK and GREEN, so the CPU draw has to
            // avoid both a low and a high value.
            p.setCharacter(7, CHAR_TYPE.GREEN);
            p.setCharacterRemainForCpu(USER_TYPE.CPU);
            var seats = Seats(p);
            Assert.Equal(4, seats.Select(s => s.Item2).Distinct().Count());
            // A CPU seat left without a character would show up here, as NONE is outside this
            // range.
            Assert.All(seats, s => Assert.InRange(s.Item2, CHAR_TYPE.GREEN, CHAR_TYPE.BLACK));
            Assert.Contains((USER_TYPE.PLAYER, CHAR_TYPE.BLACK, 0UL), seats);
            Assert.Contains((USER_TYPE.PLAYER, CHAR_TYPE.GREEN, 7UL), seats);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_turn_order_is_a_permutation_of_the_seats(int seed)
    {
        using (RandomSource.Seed(seed))
        {
            var p = TwoPlayers();
            // ToList keeps the seats apart from the list that sortCharacter reorders; without the
            // copy the test could compare the list with itself.
            var seats = p.getUsers().ToList();
            p.sortCharacter();
            // The sets below would hide a seat that appears twice in a longer list, so the number
            // is checked as well.
            Assert.Equal(4, p.getUsers().Count);
            // Compared by reference: the same four seat objects must come back, not copies with
            // equal values.
            Assert.Equal(seats.ToHashSet(ReferenceEqualityComparer.Instance), p.getUsers().ToHashSet(ReferenceEqualityComparer.Instance));
        }
    }

    [Fact]
    public void Every_turn_order_turns_up()
    {
        using (RandomSource.Seed(1))
        {
            var p = new PlaySettings();
            var orders = new HashSet<string>();
            for (var i = 0; i < 2000; i++)
            {
                p.sortCharacter();
                orders.Add(string.Concat(p.getUsers().Select(u => (int)u.charType)));
            }
            // Four seats have 4 × 3 × 2 × 1 = 24 orders, noted as strings such as 0123. With 2000
            // shuffles each is expected about 83 times, so a missing one points to a biased
            // shuffle, and the fixed seed rules out chance.
            Assert.Equal(24, orders.Count);
        }
    }

    [Theory]
    [InlineData(CHAR_TYPE.WHITE, -1)]
    [InlineData(CHAR_TYPE.NONE, -1)]
    [InlineData(CHAR_TYPE.RED, 0)]
    [InlineData(CHAR_TYPE.GREEN, 1)]
    public void Play_index_is_the_turn_position_of_this_devices_character(CHAR_TYPE own, int index)
    {
        var p = TwoPlayers();
        // RED is chosen first and so stands ahead of GREEN. The index follows the seat order and
        // not the character's number: RED gives 0 and GREEN 1.
        p.setCharacter(7, CHAR_TYPE.RED);
        p.setCharacter(0, CHAR_TYPE.GREEN);
        p.setCurrCharType(own);
        Assert.Equal(index, p.getPlayIndex());
    }

    [Fact]
    public void All_cpu_seats_play_green_to_yellow()
    {
        var p = TwoPlayers();
        // The two human seats become CPU seats as well and lose their connections, so no player is
        // counted any more.
        p.setAllCpu();
        Assert.Equal(
            [(USER_TYPE.CPU, CHAR_TYPE.GREEN, UserSet.NoConnection), (USER_TYPE.CPU, CHAR_TYPE.BLUE, UserSet.NoConnection), (USER_TYPE.CPU, CHAR_TYPE.RED, UserSet.NoConnection), (USER_TYPE.CPU, CHAR_TYPE.YELLOW, UserSet.NoConnection)],
            Seats(p));
        Assert.Equal(0, p.getPlayerNum());
    }

    [Fact]
    public void Taking_the_own_seat_list_again_keeps_it()
    {
        var p = new PlaySettings();
        // setUsers empties the list it held before. Passed its own list, it must not do so, or all
        // four seats would be gone.
        p.setUsers(p.getUsers());
        Assert.Equal(4, p.getUsers().Count);

        var old = p.getUsers();
        List<UserSet> received = [new(USER_TYPE.CPU), new(), new(USER_TYPE.CPU), new(USER_TYPE.CPU)];
        p.setUsers(received);
        // The list received is kept as it is, without a copy, and the former one is emptied. Code
        // that still holds the old list therefore sees no seats.
        Assert.Same(received, p.getUsers());
        Assert.Empty(old);
    }
}
