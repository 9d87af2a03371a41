namespace GameHall.Engine;

/// <summary>Calls back in every frame with the game time that has passed.</summary>
sealed class FrameCall(Action<float> action) : Activity
{
    protected override void Advance(GameClock clock) => action((float)clock.Delta);
}
