namespace GameHall.Client.Games.FishRush;

/// <summary>The sea floor: one of four pictures, over which each wave wipes the next.</summary>
sealed class Backdrop : Node
{
    static readonly Picture[] Pictures = ["fish-rush/sea-0", "fish-rush/sea-1", "fish-rush/sea-2", "fish-rush/sea-3"];

    readonly Sprite shown;
    readonly Sprite wipe;
    int level;

    public Backdrop(StoredSettings settings)
    {
        level = settings.Int("level");
        shown = Add(new Sprite(Pictures[0]));
        wipe = Add(new Sprite { Fill = 0, FillDirection = FillDirection.Leftwards });

        // Not at once, so that the table's first frame does not wait behind a picture that it does not show.
        this.After(1, PrepareNext);
    }

    /// <summary>Uncovers the next picture behind the wave, whose foam hides the edge.</summary>
    public void WipeBehind(Wave wave) =>
        wave.EveryFrame(_ => wipe.Fill = Math.Clamp(1 - (wave.X / Screen.Width), 0, 1));

    public void FinishWipe()
    {
        (shown.Picture, wipe.Fill) = (wipe.Picture, 0);
        PrepareNext();
    }

    void PrepareNext() => wipe.Picture = Pictures[(uint)++level % Pictures.Length];
}
