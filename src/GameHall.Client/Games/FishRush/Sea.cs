namespace GameHall.Client.Games.FishRush;

/// <summary>The play area and all that swims in it.</summary>
/// <remarks>
/// Swimming is laid out in sea units: from the middle of the screen, y upwards, headings anticlockwise.
/// </remarks>
public sealed class Sea : Node
{
    /// <summary>Pixels to a sea unit.</summary>
    public const float Unit = 100;

    /// <summary>Half the play area in whole units, whatever the window's size.</summary>
    public const int LimitWidth = (int)(Screen.Width / 2 / Unit);

    /// <inheritdoc cref="LimitWidth"/>
    public const int LimitHeight = (int)(Screen.Height / 2 / Unit);

    public const int FishLayer = 1;

    readonly List<Fish> fishes = [];
    int lastKey;

    public Sea(Random random)
    {
        Random = random;
        TakesTaps = false;
        Physics = Add(new PhysicsWorld(Screen.Bounds));
    }

    public Random Random { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>Every fish alive, on screen or not.</summary>
    public IReadOnlyList<Fish> Fishes => fishes;

    /// <summary>Whether any fish is left that has been on screen.</summary>
    public bool HasCountedFish => fishes.Exists(static fish => fish.HasBeenSeen);

    public static Vector2 At(float x, float y) => Screen.Centre + (new Vector2(x, -y) * Unit);

    public Fish AddFish(FishKind kind, Vector2 position, float heading)
    {
        fishes.Add(Add(new Fish(this, kind, ++lastKey, heading), position));
        return fishes[^1];
    }

    public Fish? FindFish(int key) => fishes.Find(fish => fish.Key == key);

    internal void Forget(Fish fish) => fishes.Remove(fish);
}
