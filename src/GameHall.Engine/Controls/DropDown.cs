namespace GameHall.Engine;

/// <summary>A button that shows one of several options and unfolds the list of them.</summary>
public class DropDown : Button
{
    readonly string[] options;
    readonly TextStyle style;
    readonly Picture listBackground;
    readonly Label caption;
    Node? list;

    /// <param name="listBackground">Centred art as wide as the button and as high as all options together.</param>
    public DropDown(string name, float width, float height, string[] options, TextStyle style, Picture listBackground)
        : base(name, width, height)
    {
        (this.options, this.style, this.listBackground) = (options, style, listBackground);
        caption = Face.Add(new Label(options[0], style, width - height - 16), -height / 4, 0);
        Tapped += Unfold;
    }

    /// <summary>Raised when the player picks an option other than the one shown.</summary>
    public event Action<int>? Picked;

    public int Index
    {
        get;
        set
        {
            caption.Text = options[value];
            field = value;
        }
    }

    protected override void OnDestroyed() => list?.Destroy();

    void Unfold()
    {
        // The list hangs at the top of the tree, where no panel clips it, over a sheet that folds it again.
        list = Stage!.Root.Add(new Node());
        list.Add(new Button(Name + "Fold", Screen.Width, Screen.Height, list.Destroy), Screen.Centre);
        list.EveryFrame(_ =>
        {
            if (!IsShown)
            {
                list.Destroy();
            }
        });

        var reach = Size.Y * (options.Length + 1) / 2;
        var below = WorldPosition.Y + (2 * reach) < Screen.Height;
        var sheet = list.Add(new Sprite(listBackground), WorldPosition + new Vector2(0, below ? reach : -reach));
        foreach (var (index, option) in options.Index())
        {
            var row = new Button(option, Size.X, Size.Y, () => Pick(index));
            row.Face.Add(new Label(option, style, Size.X - 24) { Opacity = index == Index ? 1 : 0.7f });
            sheet.Add(row, 0, Size.Y * (index - ((options.Length - 1) / 2f)));
        }
    }

    void Pick(int index)
    {
        list?.Destroy();
        if (index != Index)
        {
            Index = index;
            Picked?.Invoke(index);
        }
    }
}
