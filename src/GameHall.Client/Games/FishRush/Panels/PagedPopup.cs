namespace GameHall.Client.Games.FishRush;

/// <summary>
/// A popup with a row of tabs and a page for each. It always opens on the first, and shows and hides at once over
/// the table, which stays in full view but takes no taps while it is open.
/// </summary>
abstract class PagedPopup : FramedPopup
{
    const float TabWidth = 190;
    const float TabStep = 206;

    readonly Tabs tabs;
    readonly List<Node> pages = [];

    protected PagedPopup(string name, string title, float width, float height)
        : base(name, title, width, height)
    {
        Shade = SKColors.Transparent;
        AddCloseButton(HidePanel);
        tabs = Body.Add(new Tabs(TabWidth, 44, new(TabStep, 0)), 0, Body.Bounds.Top + 68);
    }

    public virtual void Open()
    {
        ShowPage(0);
        ShowPanel();
    }

    /// <summary>Returns the page, whose origin is the middle of the room under the tabs.</summary>
    protected Node AddPage(string caption)
    {
        var index = pages.Count;
        tabs.AddTab(caption.Replace(" ", ""), caption, () => ShowPage(index));
        tabs.X = -index * TabStep / 2;
        pages.Add(Body.Add(new Sprite(Skins.Inset(Body.Size.X - 60, Body.Size.Y - 130)), 0, 38));
        return pages[index];
    }

    void ShowPage(int index)
    {
        tabs.Select(index);
        pages.ForEach(page => page.Visible = page == pages[index]);
    }
}
