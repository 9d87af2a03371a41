using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>One of the three areas, with the player's stake and the table's total in its head: "100/2500".</summary>
sealed class DragonTigerArea : BetArea
{
    const float SpreadUnits = 0.9f;

    readonly Label amounts;

    /// <param name="centre">Where it lies on the screen, in whose coordinates its art is drawn.</param>
    public DragonTigerArea(string name, string odds, Vector2 centre, float width, SKColor shade)
        : base(name, name.ToLowerInvariant(), width, 286, new(SpreadUnits * Screen.PixelsPerUnit))
    {
        Landing = new(0, -18);
        Face.Add(new Sprite($"dragon-tiger/area-{Id}"), -centre);
        amounts = Add(new Label("", Styles.Outlined(20), width - 30), 0, -122);
        Add(new Label(name, Styles.Gold(38, shade)), 0, 91);
        Add(new Label(odds, Styles.Body(16)), 0, 126);
    }

    protected override void ShowAmounts()
    {
        var stake = Total is null ? "" : Money.Plain(Stake);
        amounts.SetText(Total is null ? "" : $"{stake}/{Total}", new TextSpan(0, stake.Length, Palette.Money));
    }
}
