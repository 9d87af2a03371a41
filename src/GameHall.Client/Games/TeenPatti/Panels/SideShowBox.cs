namespace GameHall.Client.Games.TeenPatti;

/// <summary>Tells the table of a side show, and lets the player who is asked answer it.</summary>
sealed class SideShowBox : TableBox
{
    readonly Label heading;
    readonly Label message;
    readonly Node answers;

    public SideShowBox()
        : base(Skins.Panel(420, 112))
    {
        message = Add(new Label("", Styles.Body(19), 390));
        answers = Add(new Node(), 0, 22);
        answers.Add(new JewelButton("Reject", "Reject", Jewel.Ruby, 160, 46, () => Answered?.Invoke(false)), -92, 0);
        answers.Add(new JewelButton("Accept", "Accept", Jewel.Emerald, 160, 46, () => Answered?.Invoke(true)), 92, 0);
        heading = Add(new Label("Side Show", Styles.Gold(28)), 0, -22);
    }

    /// <summary>Raised with true for Accept.</summary>
    public event Action<bool>? Answered;

    public void Show(string text, bool asksMe)
    {
        (message.Text, message.Y) = (text, asksMe ? -28 : 22);
        (answers.Visible, heading.Visible) = (asksMe, !asksMe);
        Open();
    }
}
