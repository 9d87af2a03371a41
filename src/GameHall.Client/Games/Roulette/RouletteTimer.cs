using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Roulette;

/// <summary>The plate that names the phase and counts its seconds. It also closes the bets.</summary>
sealed class RouletteTimer : Node
{
    const int ClosingSeconds = 5;
    const int PoppingSeconds = 3;
    const float PopSeconds = 0.5f;

    readonly SoundManager sound;
    readonly BetBanners banners;
    readonly TimerPlate plate;
    readonly Countdown countdown;

    public RouletteTimer(SoundManager sound, BetBanners banners)
    {
        (this.sound, this.banners) = (sound, banners);
        plate = Add(new TimerPlate(244));
        countdown = new(this);
        Status = "Please Wait";
    }

    /// <summary>Setting it shows the words alone, until a countdown adds its seconds.</summary>
    public string Status
    {
        get;
        set
        {
            field = value;
            plate.Show(value);
        }
    }

    /// <summary>From the last seconds of betting until the next countdown starts.</summary>
    public bool BetsClosed { get; private set; }

    /// <summary>The big 3, 2, 1, for the scene to place in front of the chips.</summary>
    public Sprite LastSeconds { get; } = new(zoom: 0.8f) { Scale = Vector2.Zero };

    public void StartTimer(float seconds, bool isBetting)
    {
        BetsClosed = false;
        LastSeconds.SetScale(0);
        countdown.Start(seconds, isBetting ? CountBetting : Show);
        Show(countdown.SecondsLeft);
    }

    void CountBetting(int left)
    {
        if (left <= ClosingSeconds && !BetsClosed)
        {
            BetsClosed = true;
            sound.PlayEffect("roulette/closing", sound.Others);
        }

        Show(left);
        LastSeconds.SetScale(0);
        if (left == 0)
        {
            banners.Play(start: false);
            sound.Others.Stop();
        }
        else if (left <= PoppingSeconds)
        {
            LastSeconds.Picture = $"common/count-{left}";
            LastSeconds.ScaleTo(1, PopSeconds, Ease.OutExpo);
        }
    }

    void Show(int left) => plate.Show($"{Status} : ", $"{left}s");
}
