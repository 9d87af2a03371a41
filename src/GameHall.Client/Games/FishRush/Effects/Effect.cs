namespace GameHall.Client.Games.FishRush;

/// <summary>A pooled effect: it is posed by its age, and hides when its time is over.</summary>
abstract class Effect : Node
{
    float age;

    protected Effect(float seconds) => this.EveryFrame(delta =>
    {
        if (Visible)
        {
            age += delta;
            Pose(age);
            Visible = age < seconds;
        }
    });

    protected void Restart(Vector2 at)
    {
        (Position, age) = (at, 0);
        Pose(0);
    }

    protected abstract void Pose(float time);
}
