namespace GameHall.Client.Games.Roulette;

/// <summary>The player's stake in this round and the whole table's: "100/2500".</summary>
sealed class TotalBetPlate : Node
{
    readonly Label amounts;

    public TotalBetPlate()
    {
        Add(new Sprite(Skins.Well(244, 44)));
        ChipIcon = Add(new Sprite("common/chip-crown", 0.54f), -100, -1);
        Add(new Label("My Bet / Total Bet", Styles.Secondary(12)), 16, -11);
        amounts = Add(new Label("", Styles.Body(19), 184), 16, 8);
        Show(0, "0");
    }

    /// <summary>Where the chips gather before they are paid out.</summary>
    public Node ChipIcon { get; }

    /// <param name="table">As the server wrote it.</param>
    public void Show(decimal own, string table)
    {
        var stake = Money.Plain(own);
        amounts.SetText($"{stake}/{table}", new TextSpan(0, stake.Length, Palette.Money));
    }
}
