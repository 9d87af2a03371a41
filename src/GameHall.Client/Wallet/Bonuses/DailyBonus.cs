namespace GameHall.Client.Wallet;

/// <summary>The calendar of daily bonuses. It opens only when the server says that one can be claimed.</summary>
sealed class DailyBonus : HallPanel
{
    const int Days = 7;
    const int DaysPerRow = 3;
    const string NotAvailable = "Daily bonus Not available now!";

    readonly List<DayCell> cells = [];
    bool available;
    int today;

    public DailyBonus(ClientCore core)
        : base(core, "DailyBonusPanel", "Daily Bonus", 1010, 580)
    {
        // Over the foot of the first row's pictures, and not over a day's name or Claim.
        NoticeY = -60;

        for (var day = 1; day < Days; day++)
        {
            var (row, column) = Math.DivRem(day - 1, DaysPerRow);
            cells.Add(Body.Add(new DayCell(day, grand: false, TapDay), -359 + (216 * column), -128 + (196 * row)));
        }

        cells.Add(Body.Add(new DayCell(Days, grand: true, TapDay), 324, -30));
        Body.Add(new JewelButton("Claim", "Claim", Jewel.Amber, 280, 62, Claim), 0, 220);
    }

    public override void Open()
    {
        Core.Sound.Click();
        Core.Send(WalletRequests.DailyBonusInfo());
    }

    public void SetDailyBonusData(Message data)
    {
        available = data.Flag("day_bonus_availble");
        if (available)
        {
            OpenPanel();
            today = data.Int("day_curr");
            cells.ForEach(cell => cell.SetMyData(today));
        }
        else
        {
            Close();
            Core.Alert.Show(NotAvailable);
        }
    }

    /// <summary>Only today's cell is bound to the claim; a day still to come does nothing.</summary>
    void TapDay(int day)
    {
        if (day == today)
        {
            Claim();
        }
    }

    void Claim()
    {
        Core.Sound.Click();
        if (available)
        {
            Core.Send(WalletRequests.BonusCollect(BonusKind.Daily));
        }
        else
        {
            Core.Alert.Show(NotAvailable);
        }
    }
}
