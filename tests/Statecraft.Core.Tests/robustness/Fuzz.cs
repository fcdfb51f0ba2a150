using CsCheck;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// Runs a generator a fixed number of times from a fixed seed: the whole batch is one CsCheck sample, so every
/// run sees the same inputs and a failure names the case that broke.
/// </summary>
internal static class Fuzz
{
    public const string Seed = "0000000000J1";

    public static void Run<T>(Gen<T> gen, int count, Action<T> assert, Func<T, string>? print = null)
    {
        Check.Sample(
            gen.Array[count],
            cases =>
            {
                foreach (var c in cases)
                {
                    try
                    {
                        assert(c);
                    }
                    catch (Exception e)
                    {
                        throw new Xunit.Sdk.XunitException($"case {Show(c, print)} failed: {e}");
                    }
                }
            },
            seed: Seed,
            iter: 1,
            threads: 1,
            print: _ => $"{count} cases from seed {Seed}");
    }

    /// <summary>Plain edits of a text: a character deleted, inserted or replaced, a cut, a stretch doubled.</summary>
    public static Gen<string> TextMutations(string valid) =>
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, int.MaxValue], Gen.Int[1, 40], Gen.OneOf(Gen.Char["{}[]\",:0123456789-.eE\\ntrufalse "], Gen.Char))
            .Array[1, 4]
            .Select(edits => edits.Aggregate(valid, (text, e) => Edit(text, e.Item1, e.Item2, e.Item3, e.Item4)));

    private static string Edit(string text, int op, int where, int span, char c)
    {
        if (text.Length == 0)
        {
            return c.ToString();
        }
        var at = where % text.Length;
        var end = Math.Min(text.Length, at + span);
        return op switch
        {
            0 => text.Remove(at, 1),
            1 => text.Insert(at, c.ToString()),
            2 => text[..at] + c + text[(at + 1)..],
            3 => text[..at],
            _ => text[..end] + text[at..],
        };
    }

    private static string Show<T>(T value, Func<T, string>? print)
    {
        var text = print?.Invoke(value) ?? value?.ToString() ?? "null";
        return text.Length > 400 ? text[..400] + "…" : text;
    }
}
