/*
 * Keeps a string and two indices into it, the caret and the anchor, and the selection is whatever
 * lies between them. Keys, typed text and the pointer come in through Press, Insert, OnPress and
 * OnDrag. Each change of text or caret passes through MoveCaret, which brings the label, hint,
 * caret, selection box and scroll into line with the fields. Deleting and pasting both go through
 * Insert, so the limits are kept in one place. OnFocus owns the blink timer, and its presence is
 * what tells MoveCaret that the field has the focus.
 */
using System.Globalization;

namespace GameHall.Engine;

/// <summary>A one-line text field with a caret, a selection and the clipboard. Its frame is added behind it.</summary>
public class TextInput : Control
{
    const float Padding = 16;
    const float BlinkSeconds = 0.53f;

    readonly Node line;
    readonly Label label;
    readonly Label hint;
    readonly Box selection;
    readonly Box caret;
    Activity? blink;
    string text = "";
    int caretAt;
    int anchorAt;

    public TextInput(string name, float width, float height, TextStyle style, string hintText = "")
        : base(name, width, height)
    {
        // Four units wider than Room, so the caret, which is centred on its position, is not cut
        // off at either end.
        var window = Add(new Node { Size = new(width - (2 * Padding) + 4, height), Clips = true });
        hint = window.Add(new Label(hintText, style with { Bold = false }, Room) { Align = Align.Left }, -Room / 2, 0);
        hint.Opacity = 0.45f;
        line = window.Add(new Node(), -Room / 2, 0);
        selection = line.Add(new Box(0, 0, new SKColor(0xAA2468E0)) { Visible = false });
        label = line.Add(new Label("", style) { Align = Align.Left });
        caret = line.Add(new Box(2, style.Size * 1.25f, style.Color) { Visible = false });
    }

    /// <summary>Raised when the player changes the text, not when code sets it.</summary>
    public event Action<string>? Edited;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => text;
        set
        {
            text = value;
            MoveCaret(text.Length, select: false);
        }
    }

    /// <summary>
    /// Only Insert enforces this. Longer text set by code stays whole, but nothing can be typed
    /// into it until enough is deleted.
    /// </summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Which characters may be typed or pasted; all printable ones unless set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    float Room => Size.X - (2 * Padding);

    /// <summary>
    /// In order whichever way the selection was made, and empty when caret and anchor meet, so
    /// Insert needs no separate case for plain typing.
    /// </summary>
    Range Selected => Math.Min(caretAt, anchorAt)..Math.Max(caretAt, anchorAt);

    /// <summary>
    /// Replaces the selection. With MaxLength 5 and "bc" selected in "abcd", there is room for 3,
    /// so "wxyz" gives "awxyd".
    /// </summary>
    internal void Insert(string typed)
    {
        var (before, after) = (text[..Selected.Start], text[Selected.End..]);
        var room = Math.Max(0, MaxLength - before.Length - after.Length);
        var kept = string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false).Take(room));
        // The cut at the length limit can fall inside a surrogate pair, and half a pair is not a
        // valid character.
        if (kept is [.., var last] && char.IsHighSurrogate(last))
        {
            kept = kept[..^1];
        }

        // Empty input means delete. Input of which nothing was kept must not wipe out the
        // selection.
        if (kept.Length > 0 || typed.Length == 0)
        {
            text = before + kept + after;
            MoveCaret(before.Length + kept.Length, select: false);
            Edited?.Invoke(text);
        }
    }

    internal void Press(Key key, bool shift)
    {
        var selecting = caretAt != anchorAt;
        switch (key)
        {
            case Key.Left:
                // Without shift, an arrow only collapses a selection to its edge: with 2 to 5
                // selected, Left goes to 2 and Right to 5.
                MoveCaret(selecting && !shift ? Selected.Start.Value : Neighbour(-1), shift);
                break;
            case Key.Right:
                MoveCaret(selecting && !shift ? Selected.End.Value : Neighbour(1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the anchor moves over the neighbouring letter, which
                // Insert then removes as a selection.
                anchorAt = selecting ? anchorAt : Neighbour(key == Key.Delete ? 1 : -1);
                Insert("");
                break;
            case Key.SelectAll:
                anchorAt = 0;
                MoveCaret(text.Length, select: true);
                break;
            case Key.Copy or Key.Cut when selecting:
                // Cut removes the text only once the clipboard has taken it, so a failed write
                // loses nothing.
                if (Stage!.Input.Clipboard.TryWrite(text[Selected]) && key == Key.Cut)
                {
                    Insert("");
                }

                break;
            // An empty clipboard must not get this far, since Insert would take it as a deletion.
            case Key.Paste when Stage!.Input.Clipboard.Read() is { Length: > 0 } pasted:
                Insert(pasted);
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    internal void OnFocus(bool focused)
    {
        // The old timer stops first, or gaining focus twice would leave two of them toggling the
        // caret. MoveCaret comes last because it reads the new blink.
        blink?.Cancel();
        blink = focused ? this.Every(BlinkSeconds, () => caret.Visible = !caret.Visible) : null;
        MoveCaret(caretAt, select: false);
    }

    protected internal override void OnPress(Vector2 point) => MoveCaret(IndexAt(point), select: false);

    protected internal override void OnDrag(Vector2 point) => MoveCaret(IndexAt(point), select: true);

    /// <summary>The caret never stands inside a letter that is made of several characters.</summary>
    int[] CaretStops() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    /// <summary>
    /// At either end it stays put, through the defaults 0 and the text's length.
    /// </summary>
    int Neighbour(int direction) => direction < 0
        ? CaretStops().LastOrDefault(stop => stop < caretAt)
        : CaretStops().FirstOrDefault(stop => stop > caretAt, text.Length);

    /// <summary>
    /// The line node itself is moved to scroll, so its local space already allows for the
    /// scrolling.
    /// </summary>
    int IndexAt(Vector2 point) => CaretStops().MinBy(stop => Math.Abs(XOf(stop) - line.ToLocal(point).X));

    float XOf(int index) => label.Layout.CaretX(index) - label.Layout.Left;

    void MoveCaret(int index, bool select)
    {
        (caretAt, anchorAt) = (index, select ? anchorAt : index);
        // Comes before any XOf call, which measures the label's layout.
        label.Text = text;
        hint.Visible = text.Length == 0;
        caret.Visible = blink is not null;
        selection.Visible = caretAt != anchorAt;
        var scroll = 0f;
        if (caret.Visible)
        {
            caret.X = XOf(caretAt);
            var anchor = XOf(anchorAt);
            selection.X = (caret.X + anchor) / 2;
            selection.Size = new(Math.Abs(caret.X - anchor), caret.Size.Y);
            var overflow = Math.Max(0, Math.Max(label.TextWidth, caret.X) - Room);
            // Starts from the present scroll and moves only as far as the caret needs. With Room
            // 200, scroll 0, the caret at 250 and text 260 wide, it becomes 50, which puts the
            // caret at the right edge.
            scroll = Math.Clamp(Math.Clamp(-line.X - (Room / 2), caret.X - Room, caret.X), 0, overflow);
        }

        line.X = -scroll - (Room / 2);
    }
}
