using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>The stopwatch that counts the betting time, and sends the horses off before it ends.</summary>
sealed class RaceTimer : Node
{
    const int BugleSecond = 6;
    const int StartSecond = 4;
    const int BreakAwaySecond = 3;

    readonly SoundManager sound;
    readonly Racecourse course;
    readonly Countdown countdown;
    readonly Label counter;

    public RaceTimer(SoundManager sound, Racecourse course)
    {
        (this.sound, this.course, Visible) = (sound, course, false);
        countdown = new(this);
        Add(new Sprite("horse-racing/stopwatch"));
        counter = Add(new Label("", Styles.Gold(40), 62));
    }

    public void Start(float seconds)
    {
        Visible = true;
        countdown.Start(seconds, TimeCount, () => Visible = false);
        Show(countdown.SecondsLeft);
    }

    void TimeCount(int left)
    {
        Show(left);
        if (left == BugleSecond)
        {
            sound.PlayEffect(RaceSounds.Bugle);
        }
        else if (left == BreakAwaySecond)
        {
            course.FirstHorseSeed();
        }
    }

    void Show(int left)
    {
        counter.Text = $"{left}";

        // Not only at that very second: a player may join after it.
        if (left <= StartSecond)
        {
            course.StartRace();
        }
    }
}
