namespace GameHall.Client.Games.RingRoulette;

/// <summary>A round's gain or loss, which springs up from where it stands and is gone.</summary>
/// <remarks>A result shown while another is still up gets a plate of its own above it, so both can be read.</remarks>
sealed class ResultText : Node
{
    const float Seconds = 2;
    const float Height = 38;
    const float Gap = 6;

    static readonly SKColor LossColor = new(0, 230, 255);

    readonly float rise;
    readonly List<(Sprite Plate, Label Label)> plates = [];

    /// <param name="rise">How far it springs.</param>
    public ResultText(float rise)
    {
        this.rise = rise;
        AddPlate();
    }

    /// <summary>A result of 0 shows nothing.</summary>
    public void Show(decimal amount)
    {
        if (amount == 0)
        {
            return;
        }

        var place = plates.FindIndex(each => !each.Plate.Visible);
        var (plate, label) = place < 0 ? AddPlate() : plates[place];
        var start = -(place < 0 ? plates.Count - 1 : place) * (Height + Gap);
        (label.Text, label.Color) = (Money.Signed(amount), amount < 0 ? LossColor : SKColors.White);
        (plate.Visible, plate.Y) = (true, start);
        plate.MoveTo(new(0, start - rise), Seconds, Ease.InOutElastic).Then(() => plate.Visible = false);
    }

    (Sprite Plate, Label Label) AddPlate()
    {
        var plate = Add(new Sprite(Skins.Band(190, Height)) { Visible = false });
        var entry = (plate, plate.Add(new Label("", Styles.Outlined(27), 150)));
        plates.Add(entry);
        return entry;
    }
}
