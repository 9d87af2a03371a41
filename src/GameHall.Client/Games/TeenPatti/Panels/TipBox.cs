namespace GameHall.Client.Games.TeenPatti;

/// <summary>Steps through the table's tips and sends the chosen one to the dealer.</summary>
sealed class TipBox : TableBox
{
    readonly Label amount;
    List<string> amounts = [];
    int amountNumber;

    public TipBox(ClientCore core)
        : base(Skins.Panel(300, 176))
    {
        Add(new Label("Tip the dealer", Styles.Gold(23)), 0, -60);
        amount = Add(new Sprite(Skins.Well(140, 40)), 0, -10).Add(new Label("", Styles.Money(22), 120));
        Add(new RoundButton("TipMinus", "common/icon-minus", () => Step(-1), 0.9f), -102, -10);
        Add(new RoundButton("TipPlus", "common/icon-plus", () => Step(1), 0.9f), 102, -10);
        Add(new RoundButton("CloseTip", "common/icon-close", Close, 0.75f, Jewel.Ruby), 144, -82);
        Add(new JewelButton("TipOk", "OK", Jewel.Emerald, 150, 46, Give), 0, 48);

        // The tip goes as the box shows it; the server says what it makes of a table that offers none.
        void Give()
        {
            Close();
            core.Send(TeenPattiRequests.DealerTip(amount.Text));
        }
    }

    public void SetAmounts(List<string> offered)
    {
        amounts = offered;
        Step(0);
    }

    void Step(int direction)
    {
        if (amounts.Count > 0)
        {
            amountNumber = Math.Clamp(amountNumber + direction, 0, amounts.Count - 1);
            amount.Text = amounts[amountNumber];
        }
    }
}
