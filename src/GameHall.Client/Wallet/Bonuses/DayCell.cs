namespace GameHall.Client.Wallet;

/// <summary>One day of the bonus calendar: done, to be claimed today, or still to come.</summary>
sealed class DayCell : Button
{
    readonly string shape;
    readonly Node look;
    readonly Sprite background;
    readonly Node check;

    /// <param name="grand">The last day, which stands as tall as two rows.</param>
    public DayCell(int day, bool grand, Action<int> tapped)
        : base($"Day{day}", grand ? 270 : 200, grand ? 376 : 180, () => tapped(day))
    {
        (Day, shape, Give) = (day, grand ? "grand-day" : "day", 0.02f);
        look = Face.Add(new Node());

        // Until the first answer names today, a cell stands as a day still to come, without its done mark.
        background = look.Add(new Sprite($"wallet/{shape}-gold"));
        look.Add(new Label($"Day {day}", Styles.Gold(24)), 0, 21 - (Size.Y / 2));
        look.Add(new Sprite(Riches.At(day - 1), grand ? 1.5f : 0.92f), 0, 26);
        check = Face.Add(new Sprite("wallet/done") { Visible = false }, 0, 20);
    }

    public int Day { get; }

    public void SetMyData(int today)
    {
        var past = Day < today;
        background.Picture = $"wallet/{shape}-{(Day > today ? "gold" : "green")}";
        check.Visible = past;

        // A disabled button would dim its done mark with the rest.
        (look.Tint, TakesTaps) = (past ? Palette.Dimmed : SKColors.White, !past);
    }
}
