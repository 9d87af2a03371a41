using GameHall.Dev.Tours;

namespace GameHall.Dev.Bench;

/// <summary>The real client against the practice server, from the moment at which a tour says it is busiest.</summary>
sealed class PlayedScene : IBenchScene
{
    readonly World world = new();
    readonly Player player;

    public PlayedScene(IHasBusiestMoment tour)
    {
        player = world.Guest();
        player.App.Stage.Art.WorksAhead = true;
        tour.ReachBusiestMoment(player);
    }

    public void Prepare() => world.StepServer();

    public void Update() => player.Update(World.FrameSeconds);

    public void Draw(SKCanvas canvas, Viewport viewport) => player.App.Stage.Draw(canvas, viewport);

    public void Dispose() => world.Dispose();
}
