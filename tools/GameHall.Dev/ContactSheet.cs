/*
 * Run lays a folder's pictures out on pages of 24 cells, draws each page through a single stage
 * and surface, and writes it as a numbered PNG, whose path it prints. With 25 pictures the second
 * page holds one; an empty folder gives no file.
 */
namespace GameHall.Dev;

/// <summary>Shows every picture of a content folder with its name and its box, for whoever is drawing them.</summary>
static class ContactSheet
{
    const int Columns = 6;
    const int Rows = 4;

    public static int Run(string folder)
    {
        using var stage = new Stage(new(Repository.Content), new FakeShell(), new(1), TimeProvider.System, Console.Error.WriteLine);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        var cell = Screen.Size / new Vector2(Columns, Rows);
        foreach (var (page, pictures) in stage.Art.Folder(folder).Pictures.Chunk(Columns * Rows).Index())
        {
            // The stage is shared by the pages, so the last page's nodes must go first.
            stage.Kept.DestroyChildren();
            stage.Kept.Add(new Box(Screen.Width, Screen.Height, Palette.Ground), Screen.Centre);
            foreach (var (index, (name, box)) in pictures.Index())
            {
                // Picture 8 sits in column 2 of row 1, centred 2.5 cells across and 1.45 down; the
                // 0.45 leaves room for the name below.
                var centre = cell * new Vector2((index % Columns) + 0.5f, (index / Columns) + 0.45f);
                // The tighter side decides, less a margin, and small pictures grow by at most
                // half.
                var zoom = Math.Min(1.5f, Math.Min((cell.X - 10) / box.Width, (cell.Y - 26) / box.Height));
                stage.Kept.Add(new Box(box.Width * zoom, box.Height * zoom, new(0x18FFFFFF)), centre);
                // The box need not be centred on the picture's origin, so its scaled middle is
                // taken off to bring the two boxes together.
                stage.Kept.Add(new Sprite($"{folder}/{name}", zoom), centre - (new Vector2(box.MidX, box.MidY) * zoom));
                stage.Kept.Add(new Label(name, Styles.Body(11)), centre + new Vector2(0, cell.Y * 0.48f));
            }

            stage.Draw(surface.Canvas, Viewport.Fit(1920, 1080));
            using var image = surface.Snapshot();
            var path = Path.Combine(Repository.Artifacts, "art", $"{folder}-{page + 1}.png");
            AtomicFile.Write(path, ImageCodec.EncodePng(image));
            Console.WriteLine(path);
        }

        return 0;
    }
}
