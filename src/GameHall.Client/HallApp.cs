namespace GameHall.Client;

/// <summary>The whole client. A host gives it the outside, then feeds its stage frames and input.</summary>
public sealed class HallApp : IDisposable
{
    const float TextMessageSeconds = 20;

    AlertMessage? textMessage;

    public HallApp(ClientOptions options, Outside outside)
    {
        var content = new ContentFolders(Path.Combine(AppContext.BaseDirectory, "content"));
        Stage = new(content, outside.Shell, outside.Random, outside.Time, exception => Report(exception, outside.Log));
        Core = new(Stage, content, options, outside);
        foreach (var register in Modules.All)
        {
            register(Core);
        }

        Core.Scenes.Built += scene => outside.Log.Info($"Scene {scene.Name}");
        Core.Scenes.Load(SceneNames.Splash);
    }

    public Stage Stage { get; }

    public ClientCore Core { get; }

    /// <summary>The app is back from the background, where it got no frames.</summary>
    public void Resume() => Stage.Guard(Core.Socket.Resume);

    /// <summary>Stands in for the phone's text message, long enough to copy a one-time code from it.</summary>
    public void ShowOneTimeCode(string code)
    {
        textMessage?.Destroy();
        textMessage = Core.Scenes.Active?.Add(new AlertMessage(TextMessageSeconds), Screen.Centre.X, 40);
        textMessage?.Show($"Practice text message: your one-time code is {code}");
    }

    public void Dispose() => Stage.Dispose();

    static void Report(Exception exception, ILog log)
    {
        if (exception is MessageException)
        {
            log.Info($"Dropped {exception.Message}");
        }
        else
        {
            log.Fault(exception);
        }
    }
}
