namespace GameHall.Client.Games.FishRush;

/// <summary>The sea floor: one of four pictures. Each wave wipes the picture after the stored level over it.</summary>
public sealed class Backdrop : Node
{
    const float WipeSeconds = 4.1f;

    static readonly Picture[] Pictures = ["fish-rush/sea-0", "fish-rush/sea-1", "fish-rush/sea-2", "fish-rush/sea-3"];

    readonly Sprite shown;
    readonly Sprite wipe;

    internal Backdrop(StoredSettings settings)
    {
        var level = settings.Int("level");
        shown = Add(new Sprite(Pictures[0]));
        wipe = Add(new Sprite { Fill = 0, FillDirection = FillDirection.Leftwards });

        // Not at once, so that the table's first frame does not wait behind a picture that it does not show.
        this.After(1, () => wipe.Picture = PictureAfter(level));
    }

    public Picture Shown => shown.Picture!;

    /// <summary>The same picture every time, since nothing moves the level on.</summary>
    static Picture PictureAfter(int level) => Pictures[(uint)(level + 1) % Pictures.Length];

    public void Change() => wipe.Animate(nameof(wipe.Fill), () => wipe.Fill, 1, fill => wipe.Fill = fill, WipeSeconds)
        .Then(() => (shown.Picture, wipe.Fill) = (wipe.Picture, 0));
}
