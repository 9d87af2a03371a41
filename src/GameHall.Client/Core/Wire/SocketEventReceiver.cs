namespace GameHall.Client.Core;

/// <summary>The dispatcher: finds each incoming event's row by name and applies the row's error rule.</summary>
/// <remarks>
/// It knows no screen. The rows stand beside what they drive and are added through <see cref="Rows{T}"/>.
/// </remarks>
public sealed class SocketEventReceiver(ClientCore core)
{
    readonly Dictionary<string, RowKind> kinds = [];
    readonly Dictionary<string, Action<Envelope>> rows = [];

    public IReadOnlyDictionary<string, RowKind> Kinds => kinds;

    /// <summary>
    /// Rows that drive the active scene's single instance of a kind, and are dropped where it has none.
    /// </summary>
    public Rows<T> For<T>() where T : class => new(core, core.Find<T>);

    /// <summary>Rows that drive an object which is always there.</summary>
    public Rows<T> For<T>(T owner) where T : class => new(core, () => owner);

    /// <summary>The close answers still to come for games that the player has already left.</summary>
    internal StaleCloses StaleCloses { get; } = new();

    internal void Add(string name, RowKind kind, Action<Envelope> row)
    {
        kinds.Add(name, kind);
        rows.Add(name, row);
    }

    internal void ReceiveData(Envelope envelope)
    {
        core.Loader.StopLoader();
        rows.GetValueOrDefault(envelope.Name)?.Invoke(envelope);
    }
}
