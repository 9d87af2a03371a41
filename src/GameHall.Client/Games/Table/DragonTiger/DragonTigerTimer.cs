/*
 * Shows the seconds left to bet, or a free time count, on one plate. StartTimer hands Tick and
 * Hide to the countdown; Tick rewrites the plate, sounds a warning near the end, and at zero stops
 * sound.Others and plays a banner. FreeTime does not use the countdown: it advances as its caller
 * iterates the waits.
 */
namespace GameHall.Client.Games.Table.DragonTiger;

/// <summary>The plate that counts the seconds left to bet, and after a result the free time.</summary>
sealed class DragonTigerTimer : Node
{
    const int LastSeconds = 3;
    const int FreeSeconds = 4;

    readonly SoundManager sound;
    readonly BetBanners banners;
    readonly TimerPlate plate;
    readonly Countdown countdown;

    public DragonTigerTimer(SoundManager sound, BetBanners banners)
    {
        (this.sound, this.banners, Visible) = (sound, banners, false);
        plate = Add(new TimerPlate());
        countdown = new(this);
    }

    public void StartTimer(float seconds)
    {
        // Tick captures this, so each start warns once at most, though 3, 2, 1 and 0 all meet the
        // condition.
        var warned = false;
        countdown.Start(seconds, Tick, Hide);
        Show(countdown.SecondsLeft);

        void Tick(int left)
        {
            Show(left);
            if (left <= LastSeconds && !warned)
            {
                warned = true;
                sound.PlayEffect(Sounds.Warning, sound.Others);
            }

            if (left == 0)
            {
                sound.Others.Stop();
                banners.Play(start: false);
            }
        }
    }

    public void Hide()
    {
        countdown.Stop();
        Visible = false;
    }

    public IEnumerable<Wait> FreeTime()
    {
        Visible = true;
        // Shows 4, 3, 2, 1 and 0 for a second each, five seconds in all.
        for (var left = FreeSeconds; left >= 0; left--)
        {
            plate.Show("Free Time ", $"{left}");
            yield return Wait.Seconds(1);
        }
    }

    void Show(int left)
    {
        Visible = true;
        plate.Show("Start Betting : ", $"{left}s", urgent: left <= LastSeconds);
    }
}
