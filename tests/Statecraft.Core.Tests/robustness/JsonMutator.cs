using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// Edits a serialised form where it is still well-formed JSON: a member's value replaced, a member dropped or
/// added, an array shortened or lengthened. Nested forms travel as JSON texts inside strings; the mutator
/// walks into them, so that the edit reaches any level of the form.
/// </summary>
internal static class JsonMutator
{
    /// <summary>Values of every JSON type, and numbers at the edges of the members' ranges.</summary>
    public static readonly string[] AnyValue =
    [
        "0", "-1", "1", "2147483647", "-2147483648", "2147483648", "9223372036854775807", "18446744073709551615",
        "1e300", "-1e-300", "2.5", "\"\"", "\"x\"", "\"{}\"", "\"[]\"", "\"null\"", "true", "false", "null", "[]", "{}",
        "[1,2,3]", "[\"\"]", "[null]", "{\"a\":1}",
    ];

    /// <summary>Numbers only: in and out of 32- and 64-bit range, fractions, exponents.</summary>
    public static readonly string[] ExtremeNumber =
    [
        "2147483647", "-2147483648", "2147483648", "-2147483649", "9223372036854775807", "-9223372036854775808",
        "9223372036854775808", "1e300", "-1e300", "1e-300", "0.5", "-0", "0e0", "4294967295", "-1",
    ];

    /// <summary>One to three edits of <paramref name="json"/> with values from <paramref name="pool"/>.</summary>
    public static Gen<string> Mutations(string json, string[] pool) =>
        Gen.Int[0, int.MaxValue].Array[4, 16].Array[1, 3]
            .Select(edits => edits.Aggregate(json, (text, choices) => Mutate(text, new Choices(choices), pool)));

    private static string Mutate(string json, Choices c, string[] pool)
    {
        var root = JsonNode.Parse(json);
        return root == null ? json : Rewrite(root, c, pool)?.ToJsonString(Options) ?? "null";
    }

    private static readonly JsonSerializerOptions Options = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static JsonNode? Rewrite(JsonNode? node, Choices c, string[] pool)
    {
        switch (node)
        {
            case JsonObject obj when obj.Count > 0:
                var names = obj.Select(p => p.Key).ToList();
                var name = names[c.Next(names.Count)];
                switch (c.Next(8))
                {
                    case 0:
                        obj.Remove(name);
                        break;
                    case 1:
                        obj[name + "_extra"] = Value(c, pool);
                        break;
                    default:
                        obj[name] = Rewrite(obj[name]?.DeepClone(), c, pool);
                        break;
                }
                return obj;
            case JsonArray arr:
                switch (c.Next(6))
                {
                    case 0 when arr.Count > 0:
                        arr.RemoveAt(c.Next(arr.Count));
                        break;
                    case 1:
                        arr.Add(arr.Count > 0 ? arr[c.Next(arr.Count)]?.DeepClone() : Value(c, pool));
                        break;
                    default:
                        if (arr.Count == 0)
                        {
                            arr.Add(Value(c, pool));
                            break;
                        }
                        var i = c.Next(arr.Count);
                        var item = Rewrite(arr[i]?.DeepClone(), c, pool);
                        arr.RemoveAt(i);
                        arr.Insert(i, item);
                        break;
                }
                return arr;
            case JsonValue v when v.TryGetValue<string>(out var text) && NestedForm(text) is { } inner && c.Next(4) != 0:
                return JsonValue.Create(Rewrite(inner, c, pool)?.ToJsonString(Options) ?? "null");
            default:
                return Value(c, pool);
        }
    }

    private static JsonNode? NestedForm(string text)
    {
        if (text.Length < 2 || (text[0] != '{' && text[0] != '['))
        {
            return null;
        }
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonNode? Value(Choices c, string[] pool) => JsonNode.Parse(pool[c.Next(pool.Length)]);

    /// <summary>The generated choices, taken in turn (and again from the start when used up).</summary>
    private sealed class Choices(int[] values)
    {
        private int next;

        public int Next(int bound) => values[next++ % values.Length] % bound;
    }
}
