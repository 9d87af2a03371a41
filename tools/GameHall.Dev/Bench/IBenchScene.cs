namespace GameHall.Dev.Bench;

/// <summary>Something whose frames the bench measures.</summary>
interface IBenchScene : IDisposable
{
    /// <summary>Work before a frame that is not the client's, such as the server's; it is not measured.</summary>
    void Prepare()
    {
    }

    void Update();

    void Draw(SKCanvas canvas, Viewport viewport);
}
