using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>The plate that counts the seconds left to bet, and after a result the free time.</summary>
sealed class DragonTigerTimer(SoundManager sound, BetBanners banners) : BettingTimer(sound, banners)
{
    const int FreeSeconds = 4;

    public IEnumerable<Wait> FreeTime()
    {
        Visible = true;
        for (var left = FreeSeconds; left >= 0; left--)
        {
            Plate.Show("Free Time ", $"{left}");
            yield return Wait.Seconds(1);
        }
    }

    protected override void Show(int left) => Plate.Show("Start Betting : ", $"{left}s");
}
