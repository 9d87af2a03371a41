/*
 * Keeps the announcement at scale zero, and so unseen, until Show lets it spring up and later
 * shrink away.
 */
namespace GameHall.Client.Games.FishRush;

/// <summary>Announces the formation while the wave goes by.</summary>
sealed class BonusBanner : Node
{
    const float ShownSeconds = 3.5f;

    public BonusBanner()
    {
        Scale = Vector2.Zero;
        Add(new Sprite(Skins.Band(760, 92)));
        Add(new Label("Fish Rush!", Styles.Gold(46)), 0, -13);
        Add(new Label("A great shoal is coming", Styles.Body(18)), 0, 28);
        Add(new Sprite(FishKind.Goldfish.Portrait), -200, 0);
        Add(new Sprite(FishKind.Goldfish.Portrait) { Scale = new(-1, 1) }, 200, 0);
    }

    public void Show()
    {
        this.ScaleTo(1, 0.4f, Ease.OutBack);
        // The delay counts from the call, so after 0.4 seconds of growing the banner stands for
        // 3.1.
        this.ScaleTo(0, 0.3f, Ease.InBack, delay: ShownSeconds);
    }
}
