namespace GameHall.Client.Games.TeenPatti;

/// <summary>The table's own small menu, beside the one that every game has.</summary>
sealed class SlideMenu : Node
{
    const float EntryWidth = 230;
    const float EntryStep = 60;

    readonly Action click;
    readonly Node panel;

    public SlideMenu(Action click)
    {
        (this.click, Visible) = (click, false);
        Add(new Button("CloseTableMenu", Screen.Width, Screen.Height, CloseSlideMenu), Screen.Centre);
        panel = Add(new Sprite(Skins.Panel(EntryWidth + 32, (3 * EntryStep) + 22)) { BlocksTaps = true }, 152, 182);
    }

    public Button AddEntry(string name, string caption, Picture icon, Action tapped) => panel.Add(
        new JewelButton(name, caption, Jewel.Amethyst, EntryWidth, 48, CloseSlideMenu + tapped, icon),
        0,
        (panel.Children.Count - 1) * EntryStep);

    /// <summary>Closes it with its click, open or not.</summary>
    public void CloseSlideMenu()
    {
        click();
        Visible = false;
    }
}
