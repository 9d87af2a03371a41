namespace GameHall.Client.Games.Shared;

/// <summary>The plate that counts the seconds left to bet, warns of the last ones and calls the stop.</summary>
/// <remarks>A game words the count, and says what else the plate shows.</remarks>
public abstract class BettingTimer : Node
{
    protected const int LastSeconds = 3;

    readonly BetBanners banners;

    protected BettingTimer(SoundManager sound, BetBanners banners, float width = 272)
    {
        (Sound, this.banners) = (sound, banners);
        Plate = Add(new TimerPlate(width));
        Countdown = new(this);
    }

    protected SoundManager Sound { get; }

    protected TimerPlate Plate { get; }

    protected Countdown Countdown { get; }

    protected virtual AudioSource WarningSource => Sound.Others;

    public void StartTimer(float seconds)
    {
        var warned = false;
        Countdown.Start(seconds, Tick, OnEnded);
        Visible = true;
        OnStarted();

        void Tick(int left)
        {
            Show(left);
            if (left <= LastSeconds && !warned)
            {
                warned = true;
                Sound.PlayEffect(Sounds.Warning, WarningSource);
            }

            if (left == 0)
            {
                WarningSource.Stop();
                banners.Play(start: false);
            }
        }
    }

    /// <summary>The count goes on unseen, so that a reveal which beats its last tick still gets the stop.</summary>
    public void Hide() => Visible = false;

    protected abstract void Show(int left);

    protected virtual void OnStarted() => Show(Countdown.SecondsLeft);

    /// <summary>One second after the count stood at 0.</summary>
    protected virtual void OnEnded() => Hide();
}
