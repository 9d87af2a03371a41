namespace GameHall.Engine;

/// <summary>Turns picture names into artwork, and keeps what this scene and the last have used.</summary>
public sealed class ArtLibrary(ContentFolders content) : IDisposable
{
    readonly Dictionary<string, ArtFolder> folders = [];
    readonly Dictionary<(Picture Picture, float Zoom), Artwork> artworks = [];

    /// <summary>Rasterises art on other threads as soon as a node names it, not only when it is first drawn.</summary>
    public bool WorksAhead { get; set; }

    /// <summary>Window pixels to one logical pixel, as of the last frame.</summary>
    public float PixelScale { get; set; } = 1;

    internal int SceneNumber { get; private set; }

    public bool Has(string name)
    {
        var (folder, id) = ContentFolders.Split(name);
        return Folder(folder).Pictures.ContainsKey(id);
    }

    /// <summary>Gets pictures ready that will be needed without warning, such as the faces of a deck.</summary>
    public void Prepare(IEnumerable<string> names, float zoom = 1)
    {
        foreach (var name in names)
        {
            Get(name, zoom, static exception => throw exception)?.Prepare();
        }
    }

    /// <summary>A picture as an image of its own, for use outside the scene tree.</summary>
    public SKImage Render(Picture picture, float zoom = 1) =>
        Get(picture, zoom, static exception => throw exception)!.Rasterise(1).ImageFor(null);

    public ArtFolder Folder(string name)
    {
        var path = content.PathOf(name);
        if (!folders.TryGetValue(path, out var folder))
        {
            folders[path] = folder = new(path, name == ContentFolders.Common ? null : Folder(ContentFolders.Common));
        }

        return folder;
    }

    public void Dispose()
    {
        foreach (var artwork in artworks.Values)
        {
            artwork.Release();
        }
    }

    /// <summary>Missing art is reported and then left blank, so that it never costs a player the screen.</summary>
    internal Artwork? Get(Picture picture, float zoom, Action<Exception> report)
    {
        if (!artworks.TryGetValue((picture, zoom), out var artwork))
        {
            var (folderName, id) = ContentFolders.Split(picture.Name);
            var folder = Folder(folderName);
            var box = picture.Box;
            if (picture.Markup is null && !folder.Pictures.TryGetValue(id, out box))
            {
                report(new InvalidDataException($"No picture is called {picture.Name}."));
                return null;
            }

            var markup = picture.Markup ?? $"""<use href="#{id}"/>""";
            artworks[(picture, zoom)] = artwork = new(this, () => folder.Document(box, markup), box, zoom, report);
        }

        return artwork;
    }

    /// <summary>Runs a change of scene, then lets go of the art that neither the old nor the new one uses.</summary>
    internal void AcrossSceneChange(Action change)
    {
        SceneNumber++;
        change();
        foreach (var artwork in artworks.Values.Where(artwork => artwork.LastScene < SceneNumber - 1))
        {
            artwork.Release();
        }
    }
}
