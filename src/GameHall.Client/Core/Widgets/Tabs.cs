namespace GameHall.Client.Core;

/// <summary>A row or column of buttons of which one is lit.</summary>
/// <param name="step">From one tab to the next; the first stands at the origin.</param>
public sealed class Tabs(float width, float height, Vector2 step) : Node
{
    readonly List<JewelButton> buttons = [];

    public IReadOnlyList<JewelButton> Buttons => buttons;

    /// <summary>A tap does not light the tab by itself: whoever handles it calls <see cref="Select"/>.</summary>
    public JewelButton AddTab(string name, string caption, Action tapped)
    {
        buttons.Add(Add(new JewelButton(name, caption, Jewel.Amethyst, width, height, tapped), step * buttons.Count));
        return buttons[^1];
    }

    public void Select(int index)
    {
        foreach (var (at, button) in buttons.Index())
        {
            button.SetJewel(at == index ? Jewel.Amber : Jewel.Amethyst);
        }
    }
}
