/*
 * Draws small scenes off screen and judges them by the pixels read back, either single colours at
 * chosen points or the sum of brightness over a region, called ink. Draw without a size gives one
 * pixel to a unit, so positions in the scene and in the picture are the same numbers. Where a
 * width or height is enough, labels are measured without drawing. The allocation test has a
 * surface of its own, because it compares memory before and after repeated frames and looks at no
 * pixel.
 */
namespace GameHall.Tests.Engine;

/// <summary>What ends up in the pixels.</summary>
public sealed class DrawingTests : StageTest
{
    [Fact]
    public void TheScreenIsLetterboxedAndTintOpacityAndFillReachTheChildren()
    {
        var parent = Root.Add(new Node { Tint = SKColors.Red, Opacity = 0.5f }, Screen.Centre);
        parent.Add(new Box(4000, 4000, SKColors.White) { Fill = 0.5f });
        using var pixels = Draw(640, 600);
        // The 1280 by 720 screen is halved to 640 by 360, which leaves bars 120 high above and
        // below. Row 110 is therefore in the bar and row 130 in the picture.
        Assert.Equal(SKColors.Black, pixels.GetPixel(100, 110));
        Assert.Equal(new SKColor(128, 0, 0), pixels.GetPixel(100, 130));
        // The box reaches from -1360 to 2640, so its filled left half ends at 640, which is column
        // 320 here. Column 330 lies just beyond it.
        Assert.Equal(SKColors.Black, pixels.GetPixel(330, 300));
        // Back in screen units, x is 100 * 2 = 200 and y is (130 - 120) * 2 = 20.
        Assert.Equal(new(200, 20), Viewport.Fit(640, 600).ToScreen(new(100, 130)));
    }

    [Fact]
    public void ScrolledContentFadesOnlyTowardsAnEdgeWithMoreBeyondItAndTheBarStaysWhole()
    {
        var view = Root.Add(new ScrollView("V", 200, 200) { FadeLength = 40 }, 300, 300);
        view.Content.Add(new Box(180, 1000, SKColors.White), 0, 500);
        view.ContentLength = 1000;
        var (top, middle, bottom) = (201, 300, 398);
        byte Red(SKBitmap pixels, int y) => pixels.GetPixel(300, y).Red;

        using (var pixels = Draw())
        {
            Assert.Equal((255, 255), (Red(pixels, top), Red(pixels, middle)));
            Assert.InRange(Red(pixels, bottom), 0, 30);
            // Row 378 is 22 above the edge at 400, a little over half of the fade length of 40, so
            // about half the brightness is left.
            Assert.InRange(Red(pixels, bottom - 20), 100, 160);
        }

        // Ten short of the end: the bar has come down into the little fade that is left.
        view.Offset = 790;
        using (var pixels = Draw())
        {
            Assert.InRange(Red(pixels, top), 0, 30);
            Assert.Equal(255, Red(pixels, middle));
            Assert.InRange(Red(pixels, bottom), 1, 200);
            Assert.InRange(pixels.GetPixel(398, bottom - 2).Green, 110, 125);
        }

        // The box itself is still 1000 high and paints both edges. Only the length now says that
        // everything fits in the 200 of the view, and that alone must end the fades.
        view.ContentLength = 150;
        using (var pixels = Draw())
        {
            Assert.Equal((255, 255), (Red(pixels, top), Red(pixels, bottom)));
        }
    }

    /// <remarks>
    /// Rows of 26, and the padding of a page: 14 before the first and 12 after the last, so that the page is 10
    /// longer than its view. Where an edge falls in a gap, nothing fades; where it cuts a line of
    /// text, only that line does.
    /// </remarks>
    [Fact]
    public void OnlyALineThatAnEdgeCutsFadesAndNeverOneWhollyInView()
    {
        var view = Root.Add(new ScrollView("V", 200, 200) { FadeLength = 40 }, 300, 300);
        foreach (var top in (int[])[14, 46, 78, 110, 142, 172])
        {
            // A box is placed by its centre, hence half of 26. The last row ends at 198, so the
            // edge at 200 falls into the padding below it.
            view.Content.Add(new Box(180, 26, SKColors.White), 0, top + 13);
        }

        view.ContentLength = 210;
        byte Red(SKBitmap pixels, int y) => pixels.GetPixel(300, y).Red;
        using (var pixels = Draw())
        {
            Assert.Equal((255, 255), (Red(pixels, 200 + 16), Red(pixels, 200 + 195)));
        }

        view.Offset = 10;
        using (var pixels = Draw())
        {
            // Scrolled by ten, the first row starts 4 below the top edge and the last ends 12
            // above the bottom one, so both are whole.
            Assert.Equal((255, 255), (Red(pixels, 200 + 16 - 10), Red(pixels, 200 + 195 - 10)));
        }

        view.Content.DestroyChildren();
        var text = view.Content.Add(
            new Label("I\nI\nI\nI\nI\nI\nI\nI", Styles.Body(30), 180) { Lines = 99, HangsFromTop = true }, 0, 0);
        view.ContentLength = text.TextHeight;
        var height = text.TextHeight / 8;
        var lines = Enumerable.Range(0, 8).Select(line => (Top: line * height, Bottom: (line + 1) * height)).ToList();
        // The first line that ends below 200 is the one the edge cuts. The line before it is
        // wholly in view and must keep full brightness.
        var cut = lines.FindIndex(line => line.Bottom > 200);
        view.Offset = 0;
        using (var pixels = Draw())
        {
            // Rows from 200 on are outside the view and are left out, so a cut line is judged by
            // its visible part alone.
            int Brightest(int line) => Enumerable.Range((int)lines[line].Top, (int)(lines[line].Bottom - lines[line].Top))
                .Where(y => y < 200)
                .Max(y => Enumerable.Range(290, 20).Max(x => pixels.GetPixel(x, 200 + y).Red));
            Assert.Equal(255, Brightest(cut - 1));
            Assert.InRange(Brightest(cut), 1, 254);
        }
    }

    [Fact]
    public void TextIsShapedAndDigitsKeepTheirOrderInUrdu()
    {
        float Width(string text) => new Label(text, Styles.Body(40)).TextWidth;
        // Without shaping, the letters would stand side by side and their widths would simply add
        // up.
        Assert.True(Width("क्ष") < Width("क") + (Width("ष") / 2), "a conjunct is one letter");
        Assert.True(Width("سسس") < 2.8f * Width("س"), "joined letters are narrower than lone ones");

        // In a right-to-left line the number stands at the left, and still reads 2 before 5.
        Root.Add(new Label("25", Styles.Body(46)) { Align = Align.Left }, 100, 100);
        Root.Add(new Label("رقم 25", Styles.Body(40)) { Align = Align.Left }, 100, 200);
        using var pixels = Draw();
        // Each number is the ink of one pixel column. Digits in the other order would put their
        // ink into different columns, so comparing column by column shows the order as well as the
        // place.
        int[] Ink(int top) => [.. Enumerable.Range(100, 44)
            .Select(x => Enumerable.Range(top, 80).Sum(y => pixels.GetPixel(x, y).Red) / 255)];
        Assert.All(Ink(60).Zip(Ink(160)), column => Assert.Equal(column.First, column.Second, 2.0));
        // Two empty strips would agree as well, so there has to be some ink.
        Assert.True(Ink(60).Sum() > 200);
    }

    [Fact]
    public void AStretchOfALabelTakesItsOwnWeightSizeSlantAndUnderline()
    {
        var ink = new List<int>();
        // Each span covers all four letters, so the pixel counts of whole labels can be compared
        // with the first, plain one.
        foreach (var look in (TextSpan[])[new(0, 4, default), new(0, 4, default) { Bold = true },
            new(0, 4, default) { Size = 40 }, new(0, 4, default) { Italic = true },
            new(0, 4, default) { Underline = true }])
        {
            Root.DestroyChildren();
            var label = Root.Add(new Label("", Styles.Prose(30), 600) { Align = Align.Left }, 100, 100);
            label.SetText("mmmm", look);
            using var pixels = Draw();
            ink.Add(Enumerable.Range(90, 200)
                .Sum(x => Enumerable.Range(60, 80).Count(y => pixels.GetPixel(x, y).Red > 128)));
        }

        var (plain, bold, big, italic, underlined) = (ink[0], ink[1], ink[2], ink[3], ink[4]);
        Assert.True(bold > plain * 1.15, $"bold {bold} against {plain}");
        // Going from size 30 to 40 multiplies the area by about 1.78, which leaves room above the
        // bound of 1.5.
        Assert.True(big > plain * 1.5, $"large {big} against {plain}");
        Assert.True(italic != plain, "slanted");
        Assert.True(underlined > plain * 1.05, $"underlined {underlined} against {plain}");
    }

    [Theory]
    [InlineData("A name that is a little too long", 1)]
    [InlineData("సంగీతం సంగీతం సంగీతం సంగీతం సంగీతం సంగీతం సంగీతం సంగీతం సంగీతం సంగీతం", 1)]
    [InlineData("one two three four five six seven eight nine ten eleven twelve thirteen", 2)]
    [InlineData("a\nb\nc\nd\ne\nf\ng\nh", 1)]
    public void ALabelFitsItsBox(string text, int lines)
    {
        var label = new Label(text, Styles.Body(24), 200) { Lines = lines };
        Assert.InRange(label.TextWidth, 1, 200.5f);
        // 36 is one and a half times the text size of 24, as the most that one line may take.
        Assert.InRange(label.TextHeight, 1, lines * 36);
    }

    [Fact]
    public void ANumberLabelLooksLikeALabelAndFitsItsBox()
    {
        Root.Add(new Label("1,234.50x", Styles.Gold(40)), 200, 100);
        Root.Add(new NumberLabel(Styles.Gold(40)), 200, 200).Show("1,234.50x");
        Root.Add(new NumberLabel(Styles.Gold(40), 100), 200, 300).Show(1e12m, "N2");
        using var pixels = Draw();

        double Ink(int left, int width, int top) => Enumerable.Range(left, width)
            .Sum(x => Enumerable.Range(top, 50).Sum(y => pixels.GetPixel(x, y).Green));
        // The first ratio compares the halves above the centre lines, the second the left part of
        // the halves below them. A number label that is shifted, or spaced differently, fails one
        // of the two.
        Assert.Equal(1, Ink(0, 400, 150) / Ink(0, 400, 50), 0.03);
        Assert.Equal(1, Ink(0, 200, 200) / Ink(0, 200, 100), 0.05);
        // A box of 100 around x 200 ends at 150 and 250. The ink in columns 149 to 250 must equal
        // that of the whole strip, so nothing sticks out.
        Assert.True(Ink(149, 102, 275) > 0 && Ink(149, 102, 275) == Ink(0, 400, 275));
    }

    [Fact]
    public void MissingArtIsReportedAndLeftBlank()
    {
        Root.Add(new Sprite("common/no-such-picture"));
        Draw().Dispose();
        // RemoveAll returns how many it took out, so this also checks that the missing picture was
        // reported once and not repeatedly.
        Assert.Equal(1, Faults.RemoveAll(fault => fault.Message.Contains("no-such-picture")));
    }

    [Fact]
    public void PicturesGoOutAndComeBackAndOtherBytesAreRefused()
    {
        using var bitmap = Draw(32, 18);
        using var image = SKImage.FromBitmap(bitmap);
        Assert.Equal(32, ImageCodec.Decode(ImageCodec.EncodePng(image))?.Width);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 80);
        Assert.Equal(18, ImageCodec.Decode(jpeg.ToArray())?.Height);
        Assert.Null(ImageCodec.Decode("<html>"u8.ToArray()));
        Assert.Null(ImageCodec.Decode([]));
    }

    [Fact]
    public void ACachedPictureShowsOnlyThePartThatItsNodeNames()
    {
        var node = Root.Add(new Patch(), 100, 100);
        using (var pixels = Draw())
        {
            Assert.Equal(SKColors.White, pixels.GetPixel(110, 110));
            Assert.Equal(SKColors.Black, pixels.GetPixel(150, 110));
            Assert.Equal(SKColors.Black, pixels.GetPixel(110, 150));
        }

        node.Shown = SKRect.Create(0, 0, 80, 80);
        using (var pixels = Draw())
        {
            Assert.Equal(SKColors.White, pixels.GetPixel(150, 150));
            // Paint fills 100 units, which would reach x 200. Column 190 stays black only because
            // the shown box ends at 180.
            Assert.Equal(SKColors.Black, pixels.GetPixel(190, 110));
        }
    }

    /// <remarks>
    /// The page moves by less than a line a frame: the lines cut at its edges keep changing. The list swings over a
    /// few rows, all built by then: the lines near its view change, but no row is built.
    /// </remarks>
    [Fact]
    public void AFrameInWhichNoLabelChangesAllocatesNothingThoughAFadedPageAndALongListScroll()
    {
        Root.Add(new Sprite("common/coin") { Tint = SKColors.Gray }, 50, 50).TurnBy(360, 1).Loop();
        Root.Add(new Label("Steady", Styles.Gold(20)), 90, 90);
        Root.Add(new ScrollView("L", 100, 100) { ContentLength = 300 }, 200, 200).Every(0.1f, () => { });
        var page = Root.Add(new ScrollView("Page", 120, 120) { FadeLength = 40 }, 260, 90);
        var text = page.Content.Add(
            new Label(string.Join('\n', Enumerable.Repeat("Line", 40)), Styles.Body(20), 100)
            {
                Lines = 99,
                HangsFromTop = true,
            },
            0,
            0);
        page.ContentLength = text.TextHeight;
        // The remainder sends the page back to the top before it runs past its last offset, so it
        // keeps moving in every frame.
        page.EveryFrame(_ => page.Offset = (page.Offset + 1.7f) % (page.ContentLength - page.Size.Y));
        var list = Root.Add(new RowList("Rows", 200, 200, 50), 200, 90);
        list.Show(Enumerable.Range(0, 1000), row => new Label($"Row {row}", Styles.Body(18)));
        var frames = 0;
        // A full swing takes about 31 frames (5 * 2π), with its turning points near frames 8 and
        // 24. The first 30 frames thus already bring rows 98 to 106 into view, and the measured
        // ones meet no new row.
        list.EveryFrame(_ => list.View.Offset = 5030 + (100 * MathF.Sin(frames++ / 5f)));
        var (counter, count) = (Root.Add(new NumberLabel(Styles.Gold(20)), 90, 50), 0m);
        counter.EveryFrame(_ => counter.Show(count += 0.37m, "0.00x"));
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var canvas = surface.Canvas;
        // This run is not measured: it lets whatever is built on first use come into being before
        // the count starts.
        Frames();
        // The counter covers this thread alone, so tests that run on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Stage.Update(World.FrameSeconds);
                Stage.Draw(canvas, Viewport.Fit(320, 180));
            }
        }
    }

    /// <summary>White all over a wide box, of which only a corner is shown at first.</summary>
    sealed class Patch : CachedNode
    {
        public SKRect Shown { get; set; } = SKRect.Create(0, 0, 20, 20);

        protected override SKRect PaintedBox => SKRect.Create(0, 0, 100, 100);

        protected override SKRect? ShownBox => Shown;

        protected override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
