/*
 * Drives the stage through its input object with presses, moves, releases, wheel turns and keys,
 * and checks which control reacted. The tests build their nodes under Root and call Pass where an
 * animation or a frame has to run before the result can be read. Buttons and submitted fields
 * report through the taps counter, which starts at zero in each test because xUnit makes a new
 * object for each one.
 */
namespace GameHall.Tests.Engine;

/// <summary>What taps, drags and keys reach.</summary>
public sealed class ControlTests : StageTest
{
    int taps;

    [Fact]
    public void AButtonActsOnlyWhereItIsBothPressedAndReleased()
    {
        // Turned by 90 degrees and doubled, the 100 by 20 button covers x 380 to 420 and y 200 to
        // 400. So (400, 390) hits it, while (490, 300) would hit only if the turn were ignored.
        var turned = Root.Add(new Node { Rotation = 90, Scale = new(2) }, 400, 300);
        var button = turned.Add(new Button("B", 100, 20, () => taps++));
        Tap(400, 390);
        Tap(490, 300);
        Input.PointerPressed(new(400, 300));
        Input.PointerReleased(new(10, 10));
        button.Enabled = false;
        Tap(400, 300);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void APopupBlocksUntilItHasShrunkAwayAndActsOnceOnADoubleClick()
    {
        // This button adds 100 and the one in the popup adds 1, so the sum tells which was
        // reached: 1 after the double click, 101 once the popup is gone.
        Root.Add(new Button("Behind", 2000, 2000, () => taps += 100));
        var popup = Root.Add(new Popup("P"));
        popup.Body.Add(new Button("Ok", 200, 200, () =>
        {
            taps++;
            popup.ClosePanel();
        }));
        popup.OpenPanel();
        Tap(20, 20);
        Pass(0.3);
        Tap(640, 360);
        // The second tap comes while the popup is shrinking: it still blocks what is behind it,
        // but its own button no longer acts.
        Tap(640, 360);
        Assert.Equal((1, true), (taps, popup.IsOpen));
        Pass(0.3);
        Tap(640, 360);
        Assert.Equal((101, false), (taps, popup.IsOpen));
    }

    [Fact]
    public void OnlyTheFrontPopupKeepsItsBrightness()
    {
        var lower = Root.Add(new Popup("Lower"));
        var upper = Root.Add(new Popup("Upper"));
        lower.OpenPanel();
        upper.OpenPanel();
        Pass(0.3);
        Assert.Equal((Dim, Bright), (Shade(lower), Shade(upper)));
        // Opening a panel that is already open brings it to the front, so the two swap brightness.
        lower.OpenPanel();
        Pass(0.3);
        Assert.Equal((Bright, Dim), (Shade(lower), Shade(upper)));
        lower.ClosePanel();
        Pass(0.3);
        Assert.Equal(Bright, Shade(upper));
        lower.OpenPanel();
        upper.OpenPanel();
        // The front panel goes without being closed first, and the one behind must still light up
        // again.
        upper.Destroy();
        Pass(0.3);
        Assert.Equal(Bright, Shade(lower));

        // A low panel leaves the one behind it lit, until a panel that covers both comes in front.
        var low = Root.Add(new Popup("Low") { DimsPanelsBehind = false });
        low.OpenPanel();
        Pass(0.3);
        Assert.Equal((Bright, Bright), (Shade(lower), Shade(low)));
        var cover = Root.Add(new Popup("Cover"));
        cover.OpenPanel();
        Pass(0.3);
        Assert.Equal((Dim, Dim, Bright), (Shade(lower), Shade(low), Shade(cover)));
    }

    const byte Bright = 255;
    const byte Dim = (byte)(Popup.CoveredBrightness * 255);

    static byte Shade(Popup popup) => popup.Body.Tint.Red;

    [Fact]
    public void AListTakesOverADragFromItsRowAndHidesWhatIsScrolledAway()
    {
        var list = Root.Add(new ScrollView("L", 200, 200) { ContentLength = 500 }, 300, 300);
        list.Content.Add(new Button("Row", 200, 100, () => taps++), 0, 50);
        // The row covers y 200 to 300. Dragged up by 60 it lies at 140 to 240, so the release at
        // 230 is still over it and yet must not count as a tap.
        Input.PointerPressed(new(300, 290));
        Input.PointerMoved(new(300, 230));
        Input.PointerReleased(new(300, 230));
        Assert.Equal((0, 60), (taps, list.Offset));
        // The row reaches up to 140 but the view starts at 200, so 190 meets only its hidden part
        // and 210 the part that shows.
        Tap(300, 190);
        Tap(300, 210);
        // The wheel asks for more than is left, and the offset stops at 500 - 200 = 300.
        Input.Wheel(new(300, 210), -50);
        Assert.Equal((1, 300), (taps, list.Offset));
    }

    [Fact]
    public void AListSentToAPlaceUnderAFingerGoesOnFromThere()
    {
        var list = Root.Add(new ScrollView("L", 200, 200) { ContentLength = 500 }, 300, 300);
        Input.PointerPressed(new(300, 300));
        Input.PointerMoved(new(300, 220));
        Pass(0.1);
        Assert.Equal(80, list.Offset);
        list.ScrollToStart();
        // Ten more from the new place gives 10. Measured from where the finger went down it would
        // be 90.
        Input.PointerMoved(new(300, 210));
        Pass(0.1);
        Assert.Equal(10, list.Offset);
        Input.PointerReleased(new(300, 210));
        Pass(1);
        Assert.InRange(list.Offset, 0, 40);
    }

    [Theory]
    [InlineData("rebuilt where it stood", 220, 90)]
    [InlineData("sent to its top after a pull past its end", -100, 10)]
    [InlineData("rolled a notch by the wheel", 220, 26)]
    public void AListMovedUnderAFingerGoesOnFromItsNewPlace(string move, float finger, float offset)
    {
        var list = Root.Add(new ScrollView("L", 200, 200) { ContentLength = 500 }, 300, 300);
        Input.PointerPressed(new(300, 300));
        // A finger at 220 has pulled the list by 80. One at -100 has pulled by 400, where only 300
        // can be scrolled.
        Input.PointerMoved(new(300, finger));
        Pass(0.1);
        if (move.StartsWith("rebuilt", StringComparison.Ordinal))
        {
            var place = list.Offset;
            list.ContentLength = 0;
            list.ContentLength = 500;
            list.ScrollTo(place);
        }
        else if (move.StartsWith("sent", StringComparison.Ordinal))
        {
            list.ScrollToStart();
        }
        else
        {
            // The notch takes the offset from 80 to 16, and the ten that the finger moves
            // afterwards make it 26.
            Input.Wheel(new(300, 300), 1);
        }

        Pass(0.1);
        Input.PointerMoved(new(300, finger - 10));
        Pass(0.1);
        Assert.Equal(offset, list.Offset);
        Input.PointerReleased(new(300, finger - 10));
        Pass(1);
        Assert.InRange(list.Offset, offset, offset + 30);
    }

    [Fact]
    public void AListIsDraggedByADisabledRowToo()
    {
        var list = Root.Add(new ScrollView("L", 200, 200) { ContentLength = 500 }, 300, 300);
        list.Content.Add(new Button("Row", 200, 100) { Enabled = false }, 0, 50);
        Input.PointerPressed(new(300, 290));
        Input.PointerMoved(new(300, 230));
        Assert.Equal(60, list.Offset);
    }

    [Fact]
    public void ASliderThatIsDisabledUnderTheFingerKeepsItsValue()
    {
        var slider = Root.Add(new Slider("S", 200, 0, 10, step: 1), 300, 300);
        Input.PointerPressed(new(300, 300));
        slider.Enabled = false;
        // The press in the middle of the 0 to 10 range gave 5. At x 400, the right end, an enabled
        // slider would go to 10.
        Input.PointerMoved(new(400, 300));
        Assert.Equal(5, slider.Value);
    }

    [Fact]
    public void EnterSubmitsOnlyAFieldThatATapWouldReach()
    {
        var popup = Root.Add(new Popup("P"));
        popup.Body.Add(new TextInput("F", 300, 40, Styles.Body(20))).Submitted += () =>
        {
            taps++;
            popup.ClosePanel();
        };
        popup.ShowPanel();
        Tap(640, 360);
        Input.Press(Key.Enter);
        // The first Enter has started to close the popup, so the focused field is out of reach and
        // this one submits nothing.
        Input.Press(Key.Enter);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void AnUnfoldedDropDownGoesWithItsPanel()
    {
        var panel = Root.Add(new Node());
        panel.Add(new JewelDropDown("D", 200, "One", "Two"), 300, 300);
        Tap(300, 300);
        // This point is far from the drop-down's own box: while unfolded, it answers for taps
        // there too.
        Assert.NotNull(Input.ControlAt(new(20, 20)));
        panel.Visible = false;
        Pass(0.1);
        Assert.Null(Input.ControlAt(new(20, 20)));
    }

    [Theory]
    [InlineData("hello", "Left Left Backspace", "helo")]
    [InlineData("hello", "Home +Right +Right Cut End Paste", "llohe")]
    [InlineData("hello", "SelectAll Copy Right Paste Paste", "hellohel")]
    [InlineData("a\tb\r\nc", "Home Backspace End Delete", "abc")]
    [InlineData("कीa", "Left Backspace", "a")]
    [InlineData("1234567😀", "End", "1234567")]
    public void AFieldEditsWholeLettersWithinItsLength(string typed, string keys, string expected)
    {
        // The limit counts UTF-16 units: seven digits and an emoji of two units would make nine,
        // so the emoji is left out whole. In the third case the first paste is cut to "hellohel",
        // and the second finds no room. In the fifth, Backspace takes the consonant together with
        // its vowel sign.
        var field = Root.Add(new TextInput("F", 300, 40, Styles.Body(20)) { MaxLength = 8 }, 300, 300);
        Tap(300, 300);
        Input.Type(typed);
        foreach (var key in keys.Split(' '))
        {
            Input.Press(Enum.Parse<Key>(key.TrimStart('+')), shift: key[0] == '+');
        }

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void TabWalksTheFieldsThatCanBeReachedAndAClickPlacesTheCaret()
    {
        var fields = Enumerable.Range(1, 3)
            .Select(row => Root.Add(new TextInput("F", 300, 40, Styles.Body(20)) { Text = "xyz" }, 300, row * 100))
            .ToArray();
        fields[1].Visible = false;
        Tap(152, 100);
        Input.Type("1");
        Input.Press(Key.Tab);
        // Tab has skipped the hidden field and selected the text of the third, so "2" replaces
        // "xyz" instead of joining it. The next Tab wraps round to the first field.
        Input.Type("2");
        Input.Press(Key.Tab);
        Assert.Equal(["1xyz", "xyz", "2"], fields.Select(field => field.Text));
        Assert.Same(fields[0], Input.Focused);
    }
}
