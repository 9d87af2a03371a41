namespace GameHall.Client.Core;

/// <summary>Frames, buttons and wells at any size, composed from the common art's gradients. All are centred.</summary>
public static class Skins
{
    /// <summary>Shadow, gold rim, jewel and gloss.</summary>
    public static Picture Button(float width, float height, Jewel jewel, float? radius = null)
    {
        var r = radius ?? (height / 2);
        var gloss = Rect(width - 6 - (r * 0.64f), height * 0.38f, r * 0.4f, (height * -0.31f) + 5);
        return Picture.Compose(Around(width, height, 5), $"""
            <rect {Rect(width, height, r, 4)} fill="#000" opacity=".45"/>
            <rect {Rect(width, height, r)} fill="url(#gold-bevel)"/>
            <rect {Rect(width - 6, height - 6, r - 3)} fill="url(#{jewel.Gradient})"
              stroke="#5a2c06" stroke-width=".8"/>
            <rect {gloss} fill="url(#gloss)" opacity=".75"/>
            """);
    }

    /// <summary>A round button of radius 23; zoom it for other sizes.</summary>
    public static Picture Round(Jewel jewel) =>
        Picture.Compose(Around(46, 46, 4), $"""<use href="#button-round" color="{jewel.Tone}"/>""");

    /// <summary>A dark inset with a thin gold edge, for amounts and fields.</summary>
    public static Picture Well(float width, float height, float? radius = null) =>
        Picture.Compose(Around(width, height, 2), $"""
            <rect {Rect(width, height, radius ?? (height / 2))} fill="url(#well)" stroke="#b8741a" stroke-width="1.5"/>
            """);

    /// <summary>A dark inset for a list or a page inside a popup.</summary>
    public static Picture Inset(float width, float height) => Picture.Compose(Around(width, height, 2), $"""
        <rect {Rect(width, height, 14)} fill="#0c0420" fill-opacity=".72" stroke="#b8741a" stroke-opacity=".55"/>
        """);

    /// <summary>A raised row of a list, in the panel's plum or in a jewel's colour.</summary>
    public static Picture Row(float width, float height, Jewel? jewel = null) =>
        Picture.Compose(Around(width, height, 2), $"""
            <rect {Rect(width, height, 12)} fill="#2a1258"/>
            <rect {Rect(width, height, 12)} fill="url(#{jewel?.Gradient ?? "amethyst"})"
              opacity="{(jewel is null ? .2 : .6)}"/>
            <rect {Rect(width, height, 12)} fill="none" stroke="url(#gold)" opacity="{(jewel is null ? .35 : 1)}"/>
            <rect {Rect(width - 24, 1.5f, 1, 2.5f - (height / 2))} fill="#fff" opacity=".14"/>
            """);

    /// <summary>A patterned plum panel in a bevelled gold frame.</summary>
    public static Picture Panel(float width, float height, float radius = 18) =>
        Picture.Compose(Around(width, height, 6), $"""
            <rect {Rect(width + 4, height + 2, radius + 2, 4)} fill="#000" opacity=".45"/>
            <rect {Rect(width, height, radius)} fill="url(#panel)"/>
            <rect {Rect(width, height, radius)} fill="url(#jaali)" opacity=".06"/>
            <rect {Rect(width, height, radius)} fill="none" stroke="url(#gold-bevel)" stroke-width="3"/>
            """);

    /// <summary>A popup's frame, with ornaments in its corners.</summary>
    public static Picture Frame(float width, float height)
    {
        const string Corner = """
            <path d="M-2 62V24Q-2-2 24-2H62Q44 2 34 10L20 9 9 20 10 34Q2 44-2 62Z" fill="url(#gold-soft)"
              stroke="#5a2c06"/><use href="#gem" transform="translate(11 11) rotate(-45) scale(.3)" color="#ff3a64"/>
            """;
        var (x, y) = (width / 2, height / 2);
        return Picture.Compose(Around(width, height, 10), $"""
            <rect {Rect(width + 12, height + 10, 30, 4)} fill="#000" opacity=".45"/>
            <rect {Rect(width, height, 24)} fill="url(#panel)"/>
            <rect {Rect(width, height, 24)} fill="url(#jaali)" opacity=".07"/>
            <rect {Rect(width, height, 24)} fill="none" stroke="#5a2c06" stroke-width="9"/>
            <rect {Rect(width, height, 24)} fill="none" stroke="url(#gold-bevel)" stroke-width="6"/>
            <rect {Rect(width - 18, height - 18, 17)} fill="none" stroke="#f6c64f" opacity=".3"/>
            <g transform="translate({-x} {-y})">{Corner}</g>
            <g transform="translate({x} {-y}) scale(-1 1)">{Corner}</g>
            <g transform="translate({-x} {y}) scale(1 -1)">{Corner}</g>
            <g transform="translate({x} {y}) scale(-1 -1)">{Corner}</g>
            """);
    }

    /// <summary>The arched ruby plate that carries a popup's title.</summary>
    public static Picture TitlePlate(float width)
    {
        var x = width / 2;
        var outline = FormattableString.Invariant($"""
            M0-43C10-32 40-36 56-28H{x - 34}Q{x - 14}-28 {x - 12}-10L{x} 0 {x - 12} 10Q{x - 14} 28 {x - 34} 28
            H{34 - x}Q{14 - x} 28 {12 - x} 10L{-x} 0 {12 - x}-10Q{14 - x}-28 {34 - x}-28H-56C-40-36-10-32 0-43Z
            """);
        return Picture.Compose(Around(width, 86, 6), $"""
            <path d="{outline}" transform="translate(0 5)" fill="#000" stroke="#000" stroke-width="5" opacity=".45"/>
            <path d="{outline}" fill="url(#ruby)"/>
            <path d="{outline}" fill="#4a0620" opacity=".42"/>
            <rect {Rect(width - 60, 22, 11, -13)} fill="url(#gloss)" opacity=".3"/>
            <path d="{outline}" fill="none" stroke="#5a2c06" stroke-width="6.5"/>
            <path d="{outline}" fill="none" stroke="url(#gold-bevel)" stroke-width="4"/>
            <use href="#gem" transform="translate(0 -36) scale(.42)" color="#3fe08a"/>
            """);
    }

    /// <summary>A dark band between gold lines that fades out to both sides, for notices.</summary>
    public static Picture Band(float width, float height) => Picture.Compose(Around(width, height, 2), $"""
        <linearGradient id="band"><stop stop-color="#0c0420" stop-opacity="0"/>
          <stop offset=".14" stop-color="#0c0420" stop-opacity=".95"/><stop offset=".5" stop-color="#2c1259"/>
          <stop offset=".86" stop-color="#0c0420" stop-opacity=".95"/>
          <stop offset="1" stop-color="#0c0420" stop-opacity="0"/></linearGradient>
        <rect {Rect(width, height, 0)} fill="url(#band)"/>
        <rect {Rect(width, 2, 0, -height / 2)} fill="url(#gold-line)"/>
        <rect {Rect(width, 2, 0, height / 2)} fill="url(#gold-line)"/>
        """);

    /// <summary>A gold line that fades out to both sides.</summary>
    public static Picture Rule(float width) =>
        Picture.Compose(Around(width, 2, 1), $"""<rect {Rect(width, 1.5f, 0)} fill="url(#gold-line)"/>""");

    /// <summary>A glossy bar without a rim, for what fills a well.</summary>
    public static Picture Bar(float width, float height, Jewel jewel, float? radius = null) =>
        Picture.Compose(Around(width, height, 0), $"""
            <rect {Rect(width, height, radius ?? (height / 2))} fill="url(#{jewel.Gradient})"/>
            <rect {Rect(width - (height / 2), height * 0.4f, height / 5, -height / 4)} fill="url(#gloss)" opacity=".6"/>
            """);

    /// <summary>A bright outline with a soft halo, for whatever is chosen or has won.</summary>
    public static Picture Glow(float width, float height, float radius) =>
        Picture.Compose(Around(width, height, 18), $"""
            <rect {Rect(width, height, radius)} fill="none" stroke="#ffe066" stroke-width="10" filter="url(#blur5)"/>
            <rect {Rect(width, height, radius)} fill="#ffe066" fill-opacity=".16" stroke="#fff7cf" stroke-width="3"/>
            """);

    static SKRect Around(float width, float height, float margin) =>
        SKRect.Inflate(SKRect.Empty, (width / 2) + margin, (height / 2) + margin);

    static string Rect(float width, float height, float radius, float centreY = 0) => FormattableString.Invariant(
        $"x=\"{-width / 2}\" y=\"{centreY - (height / 2)}\" width=\"{width}\" height=\"{height}\" rx=\"{radius}\"");
}
