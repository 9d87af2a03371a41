namespace GameHall.PracticeServer.Core;

/// <summary>One connection, and the account that is logged in on it.</summary>
public sealed class Session : IPeer
{
    readonly Hall hall;
    readonly Action<string> send;
    readonly Action close;
    Account? account;
    bool closed;

    internal Session(Hall hall, Action<string> send, Action close)
    {
        this.hall = hall;
        this.send = send;
        this.close = close;
    }

    public bool IsLoggedIn => account is not null;

    public Account Account => account ?? throw new Refusal("Please log in first.");

    /// <summary>Answers a request under its own name.</summary>
    public void Reply(Request request, object? data = null, string msg = "") => Push(request.Name, data, msg);

    public void Push(string name, object? data = null, string msg = "") =>
        Send(Wire.Envelope(name, err: false, msg, data));

    /// <summary>Sends an error. A handler throws a <see cref="Refusal"/> instead; this is for timers.</summary>
    public void Refuse(string name, string msg) => Send(Wire.Envelope(name, err: true, msg, data: null));

    void IPeer.Receive(string frame)
    {
        // A request meets the hall as it is now, however late the next tick comes.
        hall.Tick();
        if (closed)
        {
            return;
        }

        switch (Wire.ReadEvent(frame))
        {
            case ("hb", _):
                Send(Wire.HeartbeatFrame);
                break;
            case ("req", var envelope) when Wire.ReadRequest(envelope) is { } request:
                hall.Router.Dispatch(this, request);
                break;
            case null when frame == Wire.CloseFrame:
                ((IPeer)this).Disconnected();
                close();
                break;
        }
    }

    void IPeer.Disconnected()
    {
        closed = true;
        LogOut();
    }

    internal void LogIn(Account player)
    {
        LogOut();
        account = player;
        player.Session = this;
    }

    internal void LogOut()
    {
        if (account is { } player)
        {
            account = null;
            player.Session = null;
            hall.Notify(module => module.OnLoggedOut(player));
        }
    }

    void Send(string frame)
    {
        if (!closed)
        {
            send(frame);
        }
    }
}
