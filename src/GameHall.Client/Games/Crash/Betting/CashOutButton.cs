namespace GameHall.Client.Games.Crash;

/// <summary>The button that takes the bet out of the flight, showing what it is worth now.</summary>
sealed class CashOutButton : Button
{
    readonly NumberLabel receivableAmount;

    public CashOutButton(float width, float height)
        : base("CashOut", width, height)
    {
        Visible = false;
        Face.Add(new Sprite(Skins.Glow(width, height, 22))).FadeTo(0.3f, 0.5f, Ease.InOutSine).YoYo();
        Face.Add(new Sprite(Skins.Button(width, height, Jewel.Amber, 22)));
        Face.Add(new Label("Cash Out", Jewel.Amber.Caption(20)), 0, -18);
        receivableAmount = Face.Add(new NumberLabel(Styles.Outlined(30) with { OutlineWidth = 5 }, width - 40), 0, 13);
    }

    public void ShowAmount(decimal amount) => receivableAmount.Show(amount, "F2");
}
