namespace GameHall.Dev.Bench;

/// <summary>Something whose frames the bench measures.</summary>
interface IBenchScene : IDisposable
{
    /// <summary>How many frames are measured, where it is not the usual number.</summary>
    int? Frames => null;

    /// <summary>Work before a frame that is not the client's, such as the server's; it is not measured.</summary>
    void Prepare()
    {
    }

    void Update();

    /// <summary>Hears how long each measured frame took.</summary>
    void Timed(double milliseconds)
    {
    }

    void Draw(SKCanvas canvas, Viewport viewport);

    /// <summary>Adds the scene's own figures.</summary>
    BenchResult Complete(BenchResult result) => result;
}
