namespace GameHall.Client.Games.Shared;

/// <summary>The row of chips of which exactly one is chosen. Where there are more than fit, the row slides.</summary>
public sealed class ChipRow : Node
{
    const int ChipsShown = 6;
    const float SlideSeconds = 0.25f;
    const float RaisedY = -8;

    /// <summary>The values that have a face.</summary>
    public static readonly IReadOnlyList<int> AllValues = [10, 50, 100, 500, 1000, 5000, 10000, 25000];

    public static readonly IReadOnlyList<int> UsualValues = [.. AllValues.Take(ChipsShown)];

    readonly Dictionary<int, Button> buttons = [];
    readonly Node panel;
    readonly Node markers;
    readonly Action click;
    readonly ChipStyle style;
    readonly float spacing;
    bool isNext;

    /// <param name="click">Plays the clicks of a tap on a chip.</param>
    public ChipRow(ChipStyle style, Action click)
    {
        (this.style, this.click) = (style, click);
        var values = style.Values;
        var slides = values.Count > ChipsShown;
        spacing = slides ? 85 : 92;
        var shown = Math.Min(ChipsShown, values.Count);
        var window = Add(new Node { Size = new((shown * spacing) + 16, 150), Clips = slides }, slides ? -20 : 0, 0);
        panel = window.Add(new Node());
        markers = panel.Add(new Sprite("common/chip-ring"));
        foreach (var (index, value) in values.Index())
        {
            var button = buttons[value] = new Button($"Coin_{value}", 78, 78, () => Choose(value));
            button.Face.Add(new Sprite(FaceOf(value), 1.1f));
            panel.Add(button, spacing * (index - ((shown - 1) / 2f)), 0);
        }

        markers.Add(new Sprite("common/chip-tick") { Visible = style.HasTick }, 30, -30);
        if (slides)
        {
            AddArrow(values.Count - ChipsShown, style.ArrowBeckons);
        }

        Select(values[0], atOnce: true);
    }

    /// <summary>Raised at every tap on a chip, also on the one that was chosen already.</summary>
    public event Action<int>? BetSelected;

    /// <summary>Raised at every tap on the arrow that slides the row.</summary>
    public event Action? Paged;

    /// <summary>The first chip's value until the player picks another; it stays from round to round.</summary>
    public int SelectedBetAmount { get; private set; }

    /// <summary>A blank chip for an amount that has no face.</summary>
    public static Picture FaceOf(decimal? amount) =>
        AllValues.FirstOrDefault(value => value == amount) is > 0 and var known
            ? $"common/chip-{known}"
            : "common/chip-blank";

    void Choose(int value)
    {
        click();
        Select(value, atOnce: false);
        BetSelected?.Invoke(value);
    }

    void Select(int chosen, bool atOnce)
    {
        var raised = style.RaisesChosen ? RaisedY : 0;
        SelectedBetAmount = chosen;
        foreach (var (value, button) in buttons)
        {
            button.Tint = value == chosen ? SKColors.White : Palette.Dimmed;
            Rise(button, value == chosen ? raised : 0, atOnce);
        }

        // The ring rises with its chip.
        markers.Position = buttons[chosen].Position;
        Rise(markers, raised, atOnce);
        markers.BringToFront();
    }

    void Rise(Node node, float y, bool atOnce)
    {
        if (style.RiseSeconds > 0 && !atOnce)
        {
            node.MoveTo(new(node.X, y), style.RiseSeconds, style.RiseEase);
        }
        else
        {
            node.Y = y;
        }
    }

    void AddArrow(int hiddenChips, bool beckons)
    {
        RoundButton arrow = null!;
        arrow = Add(new RoundButton("MoreChips", "common/icon-right", Slide, 0.72f), 266, 0);
        if (beckons)
        {
            arrow.Icon.X = -2;
            arrow.Icon.MoveTo(new(3, 0), 2, Ease.Linear).YoYo();
        }

        void Slide()
        {
            Paged?.Invoke();
            isNext = !isNext;
            arrow.Icon.Picture = isNext ? "common/icon-left" : "common/icon-right";
            panel.MoveTo(new(isNext ? -hiddenChips * spacing : 0, 0), SlideSeconds, Ease.Linear);
        }
    }
}
