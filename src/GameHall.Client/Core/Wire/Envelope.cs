namespace GameHall.Client.Core;

/// <summary>One answer or push from the game server.</summary>
public readonly record struct Envelope(string Name, Message Body)
{
    /// <summary>Where "data" is absent, every read of it fails.</summary>
    public Message Data => Body.Lazy("data");

    /// <summary>Null where "err" is absent or not a truth value.</summary>
    public bool? Error => Body.Find("err")?.TryFlag();

    /// <summary>The envelope's own "msg"; empty where it has none.</summary>
    public string Notice => Body.Find("msg")?.TryText() ?? "";

    public static Envelope Read(Message body)
    {
        var name = body.Text("en");
        return new(name, body.Called(name));
    }
}
