namespace GameHall.Client.Games.HorseRacing;

/// <summary>What all winners without a seat have won together, rising from their pile.</summary>
sealed class OthersWin : Node
{
    const float ShownSeconds = 2.5f;

    /// <summary>The sum while it waits to be shown.</summary>
    public decimal Amount { get; set; }

    /// <summary>Shows the waiting sum, once.</summary>
    public void Show()
    {
        if (Amount > 0)
        {
            var plate = Add(new Sprite(Skins.Button(116, 32, Jewel.Amber)));
            plate.Add(new Label(Money.Signed(Amount), Jewel.Amber.Caption(19), 104));
            plate.MoveTo(new(0, -46), 0.6f, Ease.OutCubic);
            plate.After(ShownSeconds, plate.Destroy);
            Amount = 0;
        }
    }
}
