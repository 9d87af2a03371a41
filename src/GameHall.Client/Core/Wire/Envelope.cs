using System.Text.Json;

namespace GameHall.Client.Core;

/// <summary>One answer or push from the game server.</summary>
public readonly record struct Envelope(string Name, Message Body)
{
    /// <summary>Where "data" is absent, every read of it fails.</summary>
    public Message Data => Body.Lazy("data");

    /// <summary>Null where "err" is absent or not a truth value.</summary>
    public bool? Error => Body.Find("err")?.TryFlag();

    /// <summary>The envelope's own "msg", which may be empty; null where it has none.</summary>
    public string? Notice => Body.Find("msg")?.TryText();

    /// <summary>Shows the envelope's own "msg", an empty one as well; where it has none, no notice is shown.</summary>
    public void ShowNotice(AlertMessage alert)
    {
        if (Notice is { } notice)
        {
            alert.Show(notice);
        }
    }

    /// <summary>
    /// The envelope that an event's argument holds, as an object or as the JSON text of one; null where it has no
    /// readable "en" or does not parse.
    /// </summary>
    public static Envelope? TryRead(JsonElement argument, ILog log)
    {
        var body = new Message(argument, "res", log);
        if (argument.ValueKind == JsonValueKind.String)
        {
            try
            {
                body = new(JsonElement.Parse(body.TryText() ?? ""), "res", log);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        return body.Find("en")?.TryText() is { } name ? new(name, body.Called(name)) : null;
    }
}
