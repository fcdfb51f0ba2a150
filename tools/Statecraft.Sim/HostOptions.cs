/*
 * Splits the host verb's command line between two parsers: the port, player count and record
 * folder are picked out here, and whatever is left goes to SimOptions.Parse, whose length, cards
 * and seed are copied into the result. A failure in either gives null and an error text.
 */
namespace Statecraft.Sim;

/// <summary>The options of the host verb.</summary>
internal sealed record HostOptions(int Port, int Players, EVENT_NUM Length, CF_CARD_TYPE Cards, int Seed, string? RecordTo)
{
    /// <summary>The options, or null with <paramref name="error"/> saying what is wrong.</summary>
    public static HostOptions? Parse(string[] args, out string error)
    {
        // -1 is outside the port range, as 0 is for the player count, so an option left out is
        // refused by the range checks below.
        var port = -1;
        var players = 0;
        string? recordTo = null;
        var rest = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--record" && i + 1 < args.Length)
            {
                recordTo = args[++i];
                continue;
            }
            // An option given last, without a value, fails the length test and is passed on in
            // rest.
            if (args[i] is "--port" or "--players" && i + 1 < args.Length)
            {
                var ok = args[i] == "--port" ? int.TryParse(args[++i], out port) : int.TryParse(args[++i], out players);
                if (!ok)
                {
                    error = $"bad option {args[i - 1]} {args[i]}";
                    return null;
                }
                continue;
            }
            rest.Add(args[i]);
        }
        if (players is < 1 or > PlaySettings.MAX_USER_NUM)
        {
            error = "--players must be 1 to 4";
            return null;
        }
        if (port is < 1 or > 65535)
        {
            error = $"--port {port} is outside 1 to 65535";
            return null;
        }
        var common = SimOptions.Parse([.. rest], out error);
        return common == null ? null : new HostOptions(port, players, common.Length, common.Cards, common.Seed, recordTo);
    }
}
