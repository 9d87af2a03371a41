namespace GameHall.Engine;

/// <summary>Names a piece of vector art: "folder/id" from the content, or markup that code has composed.</summary>
public sealed record Picture(string Name)
{
    internal string? Markup { get; private init; }

    internal SKRect Box { get; private init; }

    /// <summary>Art made to measure. The markup may use all that the folder and the common content define.</summary>
    public static Picture Compose(SKRect box, FormattableString markup, string folder = ContentFolders.Common) =>
        new(folder + "/") { Box = box, Markup = FormattableString.Invariant(markup) };

    public static implicit operator Picture(string name) => new(name);
}
