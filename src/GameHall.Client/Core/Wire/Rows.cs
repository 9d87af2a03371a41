namespace GameHall.Client.Core;

/// <summary>
/// Adds the dispatcher rows of one screen or game. See <see cref="RowKind"/> for what each kind does.
/// </summary>
/// <remarks>A refusal shows the server's "msg"; a row's <c>refused</c> step runs after that.</remarks>
public sealed class Rows<T>(ClientCore core, Func<T?> findOwner) where T : class
{
    /// <summary>A row that never looks at "err": pushes, lists and the heartbeat always do their work.</summary>
    public void Plain(string name, Action<T, Message> work) =>
        Add(name, RowKind.Plain, (owner, envelope) => work(owner, envelope.Data), null);

    /// <param name="unreadable">As for <see cref="Notice"/>.</param>
    public void Gated(
        string name, Action<T, Message> work, Action<T>? refused = null, Action<T>? unreadable = null) =>
        Add(name, RowKind.Gated, (owner, envelope) => work(owner, envelope.Data), refused, unreadable);

    public void Quiet(string name, Action<T, Message> work) =>
        Add(name, RowKind.Quiet, (owner, envelope) => work(owner, envelope.Data), null);

    /// <param name="unreadable">
    /// Runs where "err" cannot be read, before the event ends as any unreadable one does: for a screen that waits
    /// for each answer, whatever it says.
    /// </param>
    public void Notice(
        string name, Action<T, Envelope> work, Action<T>? refused = null, Action<T>? unreadable = null) =>
        Add(name, RowKind.Notice, work, refused, unreadable);

    public void ErrorOnly(string name, Action<T>? refused = null) =>
        Add(name, RowKind.ErrorOnly, static (_, _) => { }, refused);

    public void Ignored(string name) => core.Dispatcher.Add(name, RowKind.Ignored, static _ => { });

    /// <param name="kind">
    /// Plain for a game whose running round may come without "err". Such a row still leads back to the lobby
    /// with the notice where "err" is true: a refused join carries no table to sit at.
    /// </param>
    public void Entry(string name, Action<T, Message> work, RowKind kind = RowKind.Entry) =>
        Rejoin(name, kind, work, _ => core.LoadLobby());

    /// <summary>
    /// A row that ends a rejoin however it turns out; else lobby and game would load each other for ever.
    /// </summary>
    public void Rejoin(string name, RowKind kind, Action<T, Message> work, Action<T>? refused = null) =>
        core.Dispatcher.Add(name, kind, envelope =>
        {
            try
            {
                // A plain join takes its answer as it comes, unless the answer is a refusal.
                var applied = kind == RowKind.Plain && envelope.Error != true ? RowKind.Plain : RowKind.Gated;
                Apply(envelope, applied, (owner, _) => work(owner, envelope.Data), refused);
            }
            finally
            {
                core.GlobalState.Rejoin = false;
            }
        });

    public void Close(string name, Action<T>? refused = null) => core.Dispatcher.Add(name, RowKind.Close, envelope =>
    {
        // The player may be back in the same game by the time the answer to the last exit arrives.
        if (!core.Dispatcher.StaleCloses.Remove(name) || envelope.Error == true)
        {
            Apply(envelope, RowKind.Close, (_, _) => core.LoadLobby(), refused);
        }
    });

    void Add(
        string name, RowKind kind, Action<T, Envelope> work, Action<T>? refused, Action<T>? unreadable = null) =>
        core.Dispatcher.Add(name, kind, envelope => Apply(envelope, kind, work, refused, unreadable));

    void Apply(
        Envelope envelope, RowKind kind, Action<T, Envelope> work, Action<T>? refused, Action<T>? unreadable = null)
    {
        if (kind == RowKind.Plain)
        {
            if (findOwner() is { } receiver)
            {
                work(receiver, envelope);
            }

            return;
        }

        var error = envelope.Error;
        if (error == true && kind != RowKind.Quiet)
        {
            envelope.ShowNotice(core.Alert);
        }

        if (findOwner() is not { } owner)
        {
            return;
        }

        if (error == true)
        {
            refused?.Invoke(owner);
        }
        else if (error is null && unreadable is not null)
        {
            unreadable(owner);
            envelope.Body.Require("err", static err => err.Flag());
        }
        else if (!envelope.Body.Flag("err"))
        {
            work(owner, envelope);
        }
    }
}
