/*
 * Keeps one table of socket handlers by name and one of HTTP routes by method and path, both
 * filled through Add, where a duplicate key throws. Dispatch runs a handler and turns a thrown
 * Refusal into an error frame; other exceptions go on to its caller. Serve answers NotFound when
 * no route fits.
 */
namespace GameHall.PracticeServer.Core;

/// <summary>Finds the module that handles a socket request or an HTTP call.</summary>
sealed class Router
{
    readonly Dictionary<string, Handler> handlers = [];
    readonly Dictionary<(string Method, string Path), Func<HttpCall, HttpReply>> routes = [];

    public void Add(string name, Handler handler) => handlers.Add(name, handler);

    public void Add(string method, string path, Func<HttpCall, HttpReply> serve) => routes.Add((method, path), serve);

    public void Dispatch(Session session, Request request)
    {
        if (!handlers.TryGetValue(request.Name, out var handler))
        {
            session.Refuse(request.Name, "The practice server does not know this request.");
            return;
        }

        try
        {
            // Checked inside the try, so that a missing login is also reported under RefuseAs, the
            // name the client waits for.
            Refusal.If(handler.NeedsLogin && !session.IsLoggedIn, "Please log in first.");
            handler.Handle(session, request);
        }
        catch (Refusal refusal)
        {
            session.Refuse(handler.RefuseAs, refusal.Message);
        }
    }

    public HttpReply Serve(HttpCall call)
    {
        // The part up to the first slash, such as "packages/" for "packages/a.zip", or an empty
        // text if there is no slash. An exact route wins over this one.
        var folder = call.Path[..(call.Path.IndexOf('/') + 1)];
        var serve = routes.GetValueOrDefault((call.Method, call.Path))
            ?? routes.GetValueOrDefault((call.Method, folder));
        return serve?.Invoke(call) ?? HttpReply.NotFound;
    }

    /// <summary>What to do with the requests of one name.</summary>
    public sealed record Handler(Action<Session, Request> Handle, bool NeedsLogin, string RefuseAs);
}
