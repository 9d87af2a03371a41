using System.Text.Json.Nodes;

namespace GameHall.Client.Core;

/// <summary>The members of an envelope that must never reach the log as they are.</summary>
static class Secrets
{
    // Each of these logs in by itself, or proves a number that does.
    static readonly string[] Keys = ["otp", "device_id", "mobile_number", "mobile"];
    static readonly string[] QuotedKeys = [.. Keys.Select(key => $"\"{key}\"")];

    /// <summary>The JSON text with the value of every secret member, at any depth, replaced.</summary>
    public static string BlotOut(string json)
    {
        if (!QuotedKeys.Any(key => json.Contains(key, StringComparison.Ordinal)))
        {
            return json;
        }

        var root = JsonNode.Parse(json);
        BlotOut(root);
        return root?.ToJsonString() ?? json;
    }

    static void BlotOut(JsonNode? node)
    {
        if (node is JsonObject members)
        {
            foreach (var key in members.Select(member => member.Key).ToList())
            {
                if (Keys.Contains(key))
                {
                    members[key] = "***";
                }
                else
                {
                    BlotOut(members[key]);
                }
            }
        }
        else if (node is JsonArray items)
        {
            foreach (var item in items)
            {
                BlotOut(item);
            }
        }
    }
}
