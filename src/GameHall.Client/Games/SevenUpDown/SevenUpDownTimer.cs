using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.SevenUpDown;

/// <summary>The plate that shows the bare count, "Drawing" or "Free Time", and sets off the 3, 2 and 1.</summary>
sealed class SevenUpDownTimer : BettingTimer
{
    readonly PlaceTexts placeTexts;

    public SevenUpDownTimer(SoundManager sound, BetBanners banners, PlaceTexts placeTexts)
        : base(sound, banners, width: 190)
    {
        this.placeTexts = placeTexts;
        Plate.Show("Get Ready");
    }

    protected override AudioSource WarningSource => Sound.Effects;

    /// <summary>Writes the phase only: a count that still runs goes on, and its next tick writes over it.</summary>
    public void FreeTime() => Plate.Show("Free Time");

    /// <inheritdoc cref="FreeTime"/>
    public void DrawingTime() => Plate.Show("Drawing");

    protected override void Show(int left)
    {
        Plate.Show("", $"{left}");
        placeTexts.PlaceTextAnimation(left);
    }

    /// <summary>The plate keeps its words until the first tick.</summary>
    protected override void OnStarted()
    {
    }

    protected override void OnEnded() => FreeTime();
}
