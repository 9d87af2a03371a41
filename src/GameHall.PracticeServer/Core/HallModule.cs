namespace GameHall.PracticeServer.Core;

/// <summary>One subsystem of the server. It registers its requests and routes in its constructor.</summary>
public abstract class HallModule
{
    protected HallModule(Hall hall)
    {
        Hall = hall;
        Random = hall.RandomFor(GetType().Name);
    }

    protected Hall Hall { get; }

    protected Bank Bank => Hall.Bank;

    protected Database Database => Hall.Database;

    protected Scheduler Scheduler => Hall.Scheduler;

    /// <summary>This module's own draws, which no other module can shift.</summary>
    protected Random Random { get; }

    protected internal virtual void OnConnected(Session session)
    {
    }

    /// <summary>A new account has its first chips and is about to log in.</summary>
    protected internal virtual void OnAccountCreated(Account account)
    {
    }

    /// <summary>The player's connection ended, they were blocked, or they logged in elsewhere.</summary>
    protected internal virtual void OnLoggedOut(Account account)
    {
    }

    /// <summary>Handles a request of a logged-in player.</summary>
    protected void On(string name, Action<Session, Request> handle) =>
        Hall.Router.Add(name, new Router.Handler(handle, NeedsLogin: true, RefuseAs: name));

    /// <summary>Handles a request that needs no login.</summary>
    /// <param name="refuseAs">The name under which the client expects a refusal, if not the request's own.</param>
    protected void OnPublic(string name, Action<Session, Request> handle, string? refuseAs = null) =>
        Hall.Router.Add(name, new Router.Handler(handle, NeedsLogin: false, refuseAs ?? name));

    /// <summary>Serves an HTTP path; one that ends with a slash serves everything under it.</summary>
    protected void Route(string method, string path, Func<HttpCall, HttpReply> serve) =>
        Hall.Router.Add(method, path, serve);
}
