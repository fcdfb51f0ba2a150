/*
 * Turns the argument array into one record of run settings, or into an error text. Parse starts
 * from defaults and walks the array once, overwriting a local for each option it meets, and builds
 * the record only after the whole array has passed. The Try helpers translate the enum-valued
 * options and report failure through their return value. Parsing stops at the first bad option, so
 * callers must check for null before using the result.
 */
namespace Statecraft.Sim;

/// <summary>The command line of the simulator.</summary>
internal sealed record SimOptions(int Matches, EVENT_NUM Length, CF_CARD_TYPE Cards, int Seed, bool Check, int Parallel, CPU_LEVEL[] Levels)
{
    public const string Usage =
        "usage: Statecraft.Sim --matches N --length SHORT|NORMAL|LONG --cards EASY|HARD --seed S [--check] [--parallel P (default: every core)] [--levels L,L,L,L of gentle|normal|strong in turn order (default: all normal)]";

    /// <summary>The options, or null with <paramref name="error"/> saying what is wrong.</summary>
    public static SimOptions? Parse(string[] args, out string error)
    {
        // These values stand for options left out, so an empty command line is valid. A repeated
        // option overwrites the earlier value, so the last one wins.
        var matches = 1;
        var length = EVENT_NUM.SHORT;
        var cards = CF_CARD_TYPE.HARD;
        var seed = 1;
        var check = false;
        var parallel = Environment.ProcessorCount;
        var levels = ConfigEnums.AllNormal();
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name == "--check")
            {
                check = true;
                continue;
            }
            // This test must follow the --check branch, which takes no value and may therefore
            // come last.
            if (i + 1 >= args.Length)
            {
                error = "missing value after " + name;
                return null;
            }
            // The extra increment consumes the value, so the loop's own step lands on the next
            // option name: with "--matches 5 --check", i goes from 0 to 1 here and then to 2.
            var value = args[++i];
            var ok = name switch
            {
                "--matches" => int.TryParse(value, out matches) && matches > 0,
                "--length" => TryLength(value, out length),
                "--cards" => TryCards(value, out cards),
                "--seed" => int.TryParse(value, out seed),
                "--parallel" => int.TryParse(value, out parallel) && parallel > 0,
                "--levels" => TryLevels(value, out levels),
                _ => false,
            };
            if (!ok)
            {
                error = $"bad option {name} {value}";
                return null;
            }
        }
        return new SimOptions(matches, length, cards, seed, check, parallel, levels);
    }

    private static bool TryLength(string value, out EVENT_NUM length)
    {
        // NONE doubles as the failure mark. Matching is case-sensitive, so "short" is rejected.
        length = value switch
        {
            "SHORT" => EVENT_NUM.SHORT,
            "NORMAL" => EVENT_NUM.NORMAL,
            "LONG" => EVENT_NUM.LONG,
            _ => EVENT_NUM.NONE,
        };
        return length != EVENT_NUM.NONE;
    }

    /// <summary>One level name per turn position.</summary>
    private static bool TryLevels(string value, out CPU_LEVEL[] levels)
    {
        var names = value.Split(',');
        levels = ConfigEnums.AllNormal();
        if (names.Length != levels.Length)
        {
            return false;
        }
        for (var i = 0; i < names.Length; i++)
        {
            // Enum.TryParse also accepts numbers, so the letter test turns away input such as "1".
            // MAX is a declared name that passes IsDefined, so it needs its own test. Case is
            // ignored.
            if (!names[i].All(char.IsLetter) || !Enum.TryParse(names[i], true, out levels[i]) || !Enum.IsDefined(levels[i]) || levels[i] == CPU_LEVEL.MAX)
            {
                return false;
            }
        }
        return true;
    }

    private static bool TryCards(string value, out CF_CARD_TYPE cards)
    {
        cards = value switch
        {
            "EASY" => CF_CARD_TYPE.EASY,
            "HARD" => CF_CARD_TYPE.HARD,
            _ => CF_CARD_TYPE.NONE,
        };
        return cards != CF_CARD_TYPE.NONE;
    }
}
