namespace GameHall.Client.Wallet;

/// <summary>One pack in the shop's grid, which glows while it is the chosen one.</summary>
sealed class PackCard : Button
{
    public const float Height = 206;

    public PackCard(Pack pack, int index, float width, Action<PackCard> chosen)
        : base("Pack", width, Height)
    {
        (Pack, Give) = (pack, 0.02f);
        Tapped += () => chosen(this);
        Face.Add(new Sprite("wallet/pack-card"));
        Face.Add(new Sprite(Riches.At(index), 0.92f), 0, -16);
        Face.Add(new Label(pack.AmountText, Styles.Gold(28), width - 30), 0, 73);
        if (pack.ExtraText != "0")
        {
            var marker = Face.Add(new Sprite("wallet/extra-tag"), (width / 2) - 42, 20 - (Height / 2));
            marker.Add(new Label($"+{pack.ExtraText}%", Jewel.Ruby.Caption(17), 60), 2, 0);
        }

        Glow = Face.Add(new Sprite("wallet/pack-glow") { Visible = false });
    }

    public Pack Pack { get; }

    public Node Glow { get; }
}
