/*
 * Turns a well-formed message into a harmful one for the soak run. Frame strikes the envelope up
 * to three times, then writes it out in the server's framing and now and then cuts the text short.
 * Strike walks down to a random member and removes, multiplies or replaces it, changing the
 * envelope in place, so the caller must not need it whole afterwards.
 */
using System.Text.Json.Nodes;

namespace GameHall.Dev.Soak;

/// <summary>Breaks an envelope: members go missing, change their type, or grow huge.</summary>
static class Damager
{
    /// <summary>
    /// Each entry must be valid JSON, since Strike parses it before putting it in.
    /// </summary>
    static readonly string[] Oddities =
    [
        "null", "true", "false", "0", "1", "-1", "0.5", "7", "37", "1000000", "-2147483648", "2147483647",
        "999999999999999", "-999999999999999", "1e15", "1e308", "1e-30", "\"\"", "\"null\"", "\"NaN\"", "\"-3\"",
        "\"|\"", "\"1|\"", "\"a|b&c-d\"", "\"99|99&99\"", "\"../../x\"", "\"<b>\\u202e\\u0000\"", "[]", "{}", "[null]",
        "[[],{}]", "{\"\":0}", $"\"{new string('W', 20_000)}\"",
    ];

    /// <summary>One in six stays whole, and does its harm by coming out of order.</summary>
    public static string Frame(JsonObject envelope, Random random)
    {
        // Five times in six there are one to three blows, as the upper bound 4 is exclusive.
        for (var blows = random.Next(6) == 0 ? 0 : random.Next(1, 4); blows > 0; blows--)
        {
            Strike(envelope, random);
        }

        var frame = $"42[\"res\",{envelope.ToJsonString()}]";
        // The cut may fall anywhere from 0 to one short of the end, so even an empty frame can
        // come out.
        return random.Next(100) == 0 ? frame[..random.Next(frame.Length)] : frame;
    }

    /// <summary>
    /// Starts at "data", or one time in forty at "err", so the envelope's own "en" stays and the
    /// message keeps its name.
    /// </summary>
    static void Strike(JsonObject envelope, Random random)
    {
        // Walking down from the top gives a lone member the same chance as a long list.
        var (holder, index) = ((JsonNode)envelope, envelope.IndexOf(random.Next(40) == 0 ? "err" : "data"));
        // Goes a level deeper seven times in eight, and stops at a plain value or an empty
        // container.
        while (index >= 0 && CountOf(holder[index]) is > 0 and var count && random.Next(8) > 0)
        {
            (holder, index) = (holder[index]!, random.Next(count));
        }

        // The index is -1 when the member is missing, for instance because an earlier blow removed
        // it.
        if (index < 0)
        {
            return;
        }

        switch (random.Next(10))
        {
            case < 2:
                (holder as JsonObject)?.RemoveAt(index);
                (holder as JsonArray)?.RemoveAt(index);
                break;
            // The limits keep repeated blows from growing the message without end: a list of 199
            // gets at most 700 more. A null item fails the length test and is replaced instead.
            case 2 when holder is JsonArray { Count: < 200 } list && list[index]?.ToJsonString().Length < 500:
                for (var copies = random.Next(10) == 0 ? 700 : 40; copies > 0; copies--)
                {
                    // A JSON node can have only one parent, so each copy must be a clone.
                    list.Add(list[index]?.DeepClone());
                }

                break;
            default:
                holder[index] = JsonNode.Parse(random.Pick(Oddities));
                break;
        }
    }

    static int CountOf(JsonNode? node) => (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;
}
