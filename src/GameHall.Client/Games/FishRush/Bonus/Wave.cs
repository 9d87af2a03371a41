namespace GameHall.Client.Games.FishRush;

/// <summary>Crosses the screen from right to left and takes every fish it touches, without a reward.</summary>
sealed class Wave : Node
{
    const float Speed = 2 * Sea.Unit;
    const float Thickness = 30;
    const float TrailLength = 250;

    public Wave(Sea sea)
    {
        // The shape lies along the node's x axis, so the node stands on end and the picture is turned back.
        (Position, Rotation) = (Sea.At(8, 0), 90);
        Add(new Sprite("fish-rush/wave") { Rotation = -90 });
        sea.Physics.Add(new Body(this, layer: 0, Thickness, reach: Screen.Height)
        {
            Velocity = new(-Speed, 0),
            Senses = Sea.FishLayer,
            Touched = static fish => fish.Node.Destroy(),
        });
    }

    public bool HasPassed => X < -TrailLength;
}
