namespace GameHall.Engine;

/// <summary>One character in one style, as images whose origin is the middle of its left edge.</summary>
/// <remarks>Outline and face are kept apart, so that no outline is drawn over a neighbour's face.</remarks>
sealed class Glyph : IDisposable
{
    public Glyph(char character, TextStyle style, float density)
    {
        var face = new TextLayout($"{character}", style with { Outline = SKColor.Empty }, []);
        var outline = new TextLayout($"{character}", style with { Color = SKColors.Transparent, Gradient = null }, []);

        // Whole pixels keep the gaps even while a number moves.
        Advance = MathF.Round(char.IsWhiteSpace(character) ? style.Size / 4 : face.Width);
        Face = Paint(face);
        Outline = style.Outline.Alpha > 0 ? Paint(outline) : null;

        Raster Paint(TextLayout layout)
        {
            var margin = style.OutlineWidth + style.Shadow + (style.Size / 10);
            var box = SKRect.Create(0, -layout.Middle, layout.Width, layout.Height);
            return Raster.Paint(SKRect.Inflate(box, margin, margin), density, canvas =>
            {
                canvas.Translate(-layout.Left, -layout.Middle);
                layout.Paint(canvas);
            });
        }
    }

    public float Advance { get; }

    public Raster Face { get; }

    public Raster? Outline { get; }

    public void Dispose()
    {
        Face.Dispose();
        Outline?.Dispose();
    }
}
