namespace GameHall.Tests;

/// <summary>A test with a practice server of its own, on a virtual clock.</summary>
public abstract class WorldTest : IDisposable
{
    protected World World { get; } = new();

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A player record as the tables send it, in the single quotes that <see cref="Player.Push"/> takes.
    /// </summary>
    protected static string Record(string id, string wallet = "1000", bool robot = false, string vip = "1") =>
        $"{{'_id':'{id}','user_name':'Name {id}','wallet':{wallet},'is_robot':{(robot ? "true" : "false")},"
        + $"'profile_url':'','vip_level':{vip}}}";

    protected static string Records(params string[] ids) => $"[{string.Join(',', ids.Select(id => Record(id)))}]";

    /// <summary>Turns the single quotes of a hand-written message into JSON's.</summary>
    protected static string Json(string text) => text.Replace('\'', '"');
}
