/*
 * Hangs each label on a spoke turned by its slot times 30 degrees, so slot 3 lies a quarter turn
 * from the top. The labels start empty and ShowPrizes fills them in slot order.
 */
namespace GameHall.Client.Wallet;

/// <summary>One kind of wheel: twelve labelled slots, clockwise from the top.</summary>
sealed class WheelFace : Sprite
{
    public const int Slots = 12;
    public const float AnglePerItem = 360f / Slots;

    const float LabelRadius = 158;

    readonly List<Label> labels = [];

    public WheelFace(string type)
        : base($"wallet/wheel-{type}")
    {
        Type = type;
        for (var slot = 0; slot < Slots; slot++)
        {
            var spoke = Add(new Node { Rotation = slot * AnglePerItem });
            labels.Add(spoke.Add(new Label("", Styles.Outlined(28), 70) { Name = $"Slot{slot}" }, 0, -LabelRadius));
        }
    }

    public string Type { get; }

    /// <summary>
    /// Pairing stops at the shorter side: missing prizes leave the old texts standing, and prizes
    /// past the twelfth are ignored.
    /// </summary>
    public void ShowPrizes(IEnumerable<Message> prizes)
    {
        foreach (var (label, prize) in labels.Zip(prizes))
        {
            label.Text = prize.Text();
        }
    }
}
