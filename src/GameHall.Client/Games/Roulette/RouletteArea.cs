using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Roulette;

/// <summary>A number or a group on the board. It shows no amount: the player's stake is on the total-bet plate.</summary>
public sealed class RouletteArea : BetArea
{
    static readonly Vector2 ChipSpread = new(10, 6);

    public RouletteArea(string name, string id, Vector2 size, Picture cell, Node caption)
        : base(name, id, size.X, size.Y, ChipSpread)
    {
        // A wide area has room for the chips to the left of its caption.
        var isWide = size.X > 2 * size.Y;
        Landing = isWide ? new(-0.3f * size.X, 0) : new(0, -7);
        Face.Add(new Sprite(cell));
        Glow = Add(new Sprite(Skins.Glow(size.X - 8, size.Y - 8, 4)) { Visible = false, Opacity = 0.75f });
        Light.Add(new Box(size.X - 3, size.Y - 3, new SKColor(0xC8FFA412), 6));
        Light.Add(new Sprite(Skins.Glow(size.X - 2, size.Y - 2, 6)));
        Lettering.Add(caption);
    }

    /// <summary>The number or the group's name, which the scene lays over the chips.</summary>
    public Node Lettering { get; } = new() { TakesTaps = false };

    /// <summary>Marks the area that was tapped last.</summary>
    public Node Glow { get; }

    /// <summary>Lights the area as a winner, until betting opens again.</summary>
    public void PlayGlowAnimation()
    {
        Light.Visible = true;
        BringToFront();
    }

    /// <summary>Nothing on the board shows an amount: the total-bet plate shows the stake.</summary>
    protected override void ShowAmounts()
    {
    }
}
