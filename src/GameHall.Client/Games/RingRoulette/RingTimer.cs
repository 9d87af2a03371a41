using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>Names the phase and counts its seconds. Only the end of betting ticks and calls the stop.</summary>
sealed class RingTimer : Node
{
    const int LastSeconds = 3;
    const float PopSeconds = 0.5f;

    readonly TableScene scene;
    readonly AudioSource tickSource;
    readonly bool ownsTickSource;
    readonly TimerPlate plate;
    readonly Countdown countdown;
    TimerStatus phase;
    string status = "";

    /// <param name="ownsTickSource">
    /// Whether the ticks have a source of their own, which every start of a countdown and every tick outside betting
    /// silences; a shared source is stopped only when betting ends.
    /// </param>
    public RingTimer(TableScene scene, AudioSource tickSource, bool ownsTickSource)
    {
        (this.scene, this.tickSource, this.ownsTickSource) = (scene, tickSource, ownsTickSource);
        plate = Add(new TimerPlate(196));
        countdown = new(this);
    }

    /// <summary>The scene puts them over the board.</summary>
    public PlaceTexts PlaceTexts { get; } = new(1.25f, 1.7f, PopSeconds, Ease.OutExpo);

    /// <summary>Enters a phase, which shows no seconds until its countdown is started.</summary>
    public void Enter(TimerStatus phase, string status)
    {
        (this.phase, this.status) = (phase, status);
        countdown.Stop();
        plate.Show(status);
    }

    /// <summary>Changes the phase alone: the plate and a running countdown stay as they are.</summary>
    public void SetPhase(TimerStatus phase) => this.phase = phase;

    public void StartTimer(float seconds)
    {
        StopOwnTicks();
        countdown.Start(seconds, Tick);
        Show(countdown.SecondsLeft);
    }

    void Tick(int left)
    {
        Show(left);
        if (phase != TimerStatus.Betting)
        {
            StopOwnTicks();
            return;
        }

        if (left > LastSeconds)
        {
            return;
        }

        if (left > 0)
        {
            scene.Sound.PlayEffect(Sounds.Tick, tickSource);
            PlaceTexts.PlaceTextAnimation(left);
        }
        else
        {
            tickSource.Stop();
            scene.Banners.Play(start: false);
        }
    }

    void StopOwnTicks()
    {
        if (ownsTickSource)
        {
            tickSource.Stop();
        }
    }

    void Show(int left) =>
        plate.Show($"{status} : ", Money.Plain(left));
}
