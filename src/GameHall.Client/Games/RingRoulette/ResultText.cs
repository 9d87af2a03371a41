namespace GameHall.Client.Games.RingRoulette;

/// <summary>A round's gain or loss, which springs up from where it stands and is gone.</summary>
sealed class ResultText : Node
{
    const float Seconds = 2;

    static readonly SKColor LossColor = new(0, 230, 255);

    readonly float rise;
    readonly Sprite plate;
    readonly Label label;

    /// <param name="rise">How far it springs.</param>
    public ResultText(float rise)
    {
        this.rise = rise;
        plate = Add(new Sprite(Skins.Band(190, 38)) { Visible = false });
        label = plate.Add(new Label("", Styles.Outlined(27), 150));
    }

    /// <summary>A result of 0 shows nothing.</summary>
    public void Show(decimal amount)
    {
        if (amount != 0)
        {
            (label.Text, label.Color) = (Money.Signed(amount), amount < 0 ? LossColor : SKColors.White);
            (plate.Visible, plate.Y) = (true, 0);
            plate.MoveTo(new(0, -rise), Seconds, Ease.InOutElastic).Then(() => plate.Visible = false);
        }
    }
}
