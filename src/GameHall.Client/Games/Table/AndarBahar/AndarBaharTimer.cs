namespace GameHall.Client.Games.Table.AndarBahar;

/// <summary>The plate that counts the free time and the betting, each in two digits.</summary>
sealed class AndarBaharTimer(SoundManager sound, BetBanners banners) : BettingTimer(sound, banners)
{
    /// <summary>It runs out in silence, and stays on view.</summary>
    public void StartFreeTime(float seconds)
    {
        Countdown.Start(seconds, ShowFreeTime);
        Visible = true;
        ShowFreeTime(Countdown.SecondsLeft);
    }

    protected override void Show(int left) => Plate.Show("Start Betting ", $"{left:00}", urgent: left <= LastSeconds);

    void ShowFreeTime(int left) => Plate.Show("Free Time ", $"{left:00}");
}
