/*
 * Draws a tree of nodes onto a canvas, parents before their children. DrawFrame sets the canvas,
 * scale and visible area, then Visit goes down the tree, combining each node's transform, colour
 * and light with its parent's. DrawWithChildren puts the results in fields and calls the node's
 * Draw, which calls back into LocalCanvas, ShapePaint, Sees and the Draw methods here. Those read
 * the fields, so they give the right result only during that node's own Draw.
 */
namespace GameHall.Engine;

/// <summary>Walks the tree once a frame and gives each node its transform, tint and opacity to draw with.</summary>
public sealed class Painter : IDisposable
{
    const int MostTintFilters = 256;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>
    /// White multiplies by one and the empty light adds nothing, so this pair needs no filter.
    /// </summary>
    static readonly (SKColor Tint, SKColor Light) Plain = (SKColors.White, SKColors.Empty);

    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<(SKColor Tint, SKColor Light), SKColorFilter> tintFilters = [];
    SKCanvas canvas = null!;
    GRContext? gpu;
    SKRect visible;
    Matrix3x2 transform;
    Vector4 colour;
    SKColor light;
    (SKColor Tint, SKColor Light) applied = Plain;

    /// <summary>Window pixels to one logical pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>The canvas in the current node's local space, for drawing shapes.</summary>
    public SKCanvas LocalCanvas()
    {
        SetMatrix(transform);
        return canvas;
    }

    /// <summary>A shared paint in the node's tint and opacity: a stroke where a width is given, else a fill.</summary>
    public SKPaint ShapePaint(SKColor color, float strokeWidth = 0)
    {
        // Every call returns the same paint, so it must be used before the next call. Added light
        // is left out here; it reaches images only.
        shapePaint.Color = ToColor(ToVector(color) * colour);
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    public void Draw(Raster raster, bool additive = false) => Draw(raster, Matrix3x2.Identity, 1, additive);

    /// <summary>Draws an image with a further transform and opacity inside the current node.</summary>
    public void Draw(Raster raster, in Matrix3x2 local, float opacity, bool additive = false)
    {
        var step = 1 / raster.Density;
        // Applied from left to right: image pixels to local units, then the extra transform, then
        // the node's. At density 2 with the corner at -50, pixel 10 lands at -45.
        var matrix = new Matrix3x2(step, 0, 0, step, raster.Corner.X, raster.Corner.Y) * local * transform;

        // An image that is neither turned nor scaled is copied pixel for pixel, which keeps it crisp and cheap.
        var exact = matrix is { M12: 0, M21: 0, M11: > 0.9999f and < 1.0001f, M22: > 0.9999f and < 1.0001f };
        if (exact)
        {
            // Whole-pixel positions let the nearest-pixel sampling copy without dropping or
            // doubling rows.
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        }

        SetMatrix(matrix);
        // Opacity goes into the paint's alpha and not into the tint, so a fading node does not
        // need a new filter for each step.
        ApplyTint(ToColor(colour with { W = 1 }));
        imagePaint.Color = ToColor(new Vector4(1, 1, 1, colour.W * opacity));
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.DrawImage(raster.ImageFor(gpu), 0, 0, exact ? Exact : Smooth, imagePaint);
    }

    /// <summary>Whether any of a local rectangle can be seen, so that rows scrolled away cost nothing.</summary>
    public bool Sees(SKRect local) => visible.IntersectsWith(ToSkia(transform).MapRect(local));

    public void Dispose()
    {
        DropTintFilters();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    internal void DrawFrame(SKCanvas target, Viewport viewport, Node root)
    {
        // The context is looked up again only when the canvas changes.
        gpu = target == canvas ? gpu : target.Context as GRContext;
        canvas = target;
        PixelScale = viewport.Scale;
        // Adding a half before truncating rounds to whole pixels: 333.5 becomes 334.
        var size = Vector2.Truncate((Screen.Size * viewport.Scale) + new Vector2(0.5f));
        visible = SKRect.Create(viewport.Offset.X, viewport.Offset.Y, size.X, size.Y);
        var saved = canvas.Save();
        canvas.ClipRect(visible);
        Visit(root, new Matrix3x2(PixelScale, 0, 0, PixelScale, visible.Left, visible.Top), Vector4.One, default);
        canvas.RestoreToCount(saved);
    }

    void Visit(Node node, in Matrix3x2 parentTransform, Vector4 parentColour, SKColor parentLight)
    {
        if (!node.IsDrawn)
        {
            return;
        }

        // Kept in locals as well as fields, because visiting the children overwrites the fields.
        var ownTransform = transform = node.LocalTransform * parentTransform;
        var ownColour = colour = parentColour * ToVector(node.Tint) * new Vector4(1, 1, 1, node.Opacity);
        // A node's own light replaces the inherited one; the two are not summed.
        var ownLight = light = node.AddedLight ?? parentLight;
        var outerVisible = visible;
        var clipped = node.Clips || node.Fill < 1;
        if (clipped)
        {
            canvas.Save();
            ClipTo(node);
        }

        if (node.Fade is { } fade)
        {
            // The node and its children are drawn once for each part that is in view, so a node's
            // Draw may run several times in a frame.
            DrawPart(node, fade.Clear, 1, ownTransform, ownColour, ownLight);
            foreach (var (area, opacity) in fade.Bands)
            {
                DrawPart(node, area, opacity, ownTransform, ownColour, ownLight);
            }
        }
        else
        {
            DrawWithChildren(node, ownTransform, ownColour, ownLight);
        }

        if (clipped)
        {
            canvas.Restore();
            visible = outerVisible;
        }
    }

    /// <summary>
    /// Sets the fields afresh, since an earlier part leaves them holding the values of the last
    /// descendant drawn.
    /// </summary>
    void DrawWithChildren(Node node, in Matrix3x2 ownTransform, Vector4 ownColour, SKColor ownLight)
    {
        (transform, colour, light) = (ownTransform, ownColour, ownLight);
        node.Draw(this);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], ownTransform, ownColour, ownLight);
        }
    }

    /// <summary>Draws what falls in one local rectangle, at an opacity of its own.</summary>
    void DrawPart(
        Node node, SKRect area, float opacity, in Matrix3x2 ownTransform, Vector4 ownColour, SKColor ownLight)
    {
        var outerVisible = visible;
        // For a turned node this is the box around the mapped area, so it may let too much
        // through; the canvas clip below is the exact one.
        visible = SKRect.Intersect(visible, ToSkia(ownTransform).MapRect(area));
        if (!visible.IsEmpty)
        {
            canvas.Save();
            SetMatrix(ownTransform);
            canvas.ClipRect(area);
            DrawWithChildren(node, ownTransform, ownColour * new Vector4(1, 1, 1, opacity), ownLight);
            canvas.Restore();
        }

        visible = outerVisible;
    }

    /// <summary>
    /// Relies on Visit having just set the transform field to this node's.
    /// </summary>
    void ClipTo(Node node)
    {
        var (box, fill) = (node.Bounds, Math.Min(1, node.Fill));
        visible.Intersect(ToSkia(transform).MapRect(box));
        SetMatrix(transform);
        if (node.FillDirection == FillDirection.Clockwise && fill < 1)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            // Starts at twelve o'clock and runs clockwise, so a fill of 0.25 ends at three. The
            // oval is twice the box's size, so that the wedge reaches the corners.
            builder.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, 360 * fill, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        canvas.ClipRect(node.FillDirection switch
        {
            FillDirection.Leftwards => box with { Left = box.Right - (box.Width * fill) },
            FillDirection.Upwards => box with { Top = box.Bottom - (box.Height * fill) },
            _ => box with { Right = box.Left + (box.Width * fill) },
        });
    }

    /// <summary>
    /// Remembers what the image paint already holds, so a run of images with the same tint costs
    /// only a comparison.
    /// </summary>
    void ApplyTint(SKColor tint)
    {
        var wanted = (tint, light);
        if (wanted == applied)
        {
            return;
        }

        SKColorFilter? filter = null;
        if (wanted != Plain && !tintFilters.TryGetValue(wanted, out filter))
        {
            // A tint that changes constantly would otherwise add filters without end. The paint
            // gets its new filter just below, before anything is drawn.
            if (tintFilters.Count >= MostTintFilters)
            {
                DropTintFilters();
            }

            tintFilters[wanted] = filter = SKColorFilter.CreateLighting(tint, light);
        }

        imagePaint.ColorFilter = filter;
        applied = wanted;
    }

    void DropTintFilters()
    {
        foreach (var filter in tintFilters.Values)
        {
            filter.Dispose();
        }

        tintFilters.Clear();
    }

    void SetMatrix(in Matrix3x2 matrix) => canvas.SetMatrix(ToSkia(matrix));

    /// <summary>
    /// Skia keeps the translation in the last column and System.Numerics in the last row, so M12
    /// and M21 change places.
    /// </summary>
    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static Vector4 ToVector(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    static SKColor ToColor(Vector4 colour)
    {
        // Clamping keeps the byte casts from overflowing, and the added half rounds to the
        // nearest: 0.5 becomes 128.
        var bytes = (Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
