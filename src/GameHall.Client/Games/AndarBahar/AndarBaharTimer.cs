using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>The plate that counts the betting in two digits, and the free time behind a leading 0.</summary>
sealed class AndarBaharTimer(SoundManager sound, BetBanners banners) : BettingTimer(sound, banners)
{
    /// <summary>It runs out in silence, and stays on view.</summary>
    public void StartFreeTime(float seconds)
    {
        Countdown.Start(seconds, ShowFreeTime);
        Visible = true;
        ShowFreeTime(Countdown.SecondsLeft);
    }

    protected override void Show(int left) => Plate.Show("Start Betting ", $"{left:00}");

    /// <summary>The 0 leads every count, so that 12 s read 012.</summary>
    void ShowFreeTime(int left) => Plate.Show("Free Time ", $"0{left}");
}
