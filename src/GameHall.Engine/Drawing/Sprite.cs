namespace GameHall.Engine;

/// <summary>Shows a piece of vector art with the art's origin on the node's.</summary>
public class Sprite : Node
{
    readonly float zoom;
    Artwork? artwork;

    /// <param name="zoom">The size it is drawn sharp at. Use this for layout, and the scale for animation.</param>
    public Sprite(Picture? picture = null, float zoom = 1)
    {
        this.zoom = zoom;
        Picture = picture;
    }

    public Picture? Picture
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Resolve();
            }
        }
    }

    /// <summary>Adds its light to what lies behind, for glows and fire.</summary>
    public bool Additive { get; set; }

    /// <summary>Most popups are never opened, so their art waits until they are.</summary>
    internal void PrepareArt()
    {
        for (var outer = Parent; outer is not null; outer = outer.Parent)
        {
            if (outer is Popup { IsOpen: false })
            {
                return;
            }
        }

        artwork?.Prepare();
    }

    protected override void OnAttached(Stage stage) => Resolve();

    protected internal override void Draw(Painter painter)
    {
        if (artwork is not null && painter.Sees(artwork.Box))
        {
            painter.Draw(artwork.RasterAt(painter.PixelScale), Additive);
        }
    }

    void Resolve()
    {
        artwork = Picture is null ? null : Stage?.Art.Get(Picture, zoom, Stage.Report);
        Bounds = artwork?.Box ?? Bounds;
        PrepareArt();
    }
}
