namespace GameHall.Client.Games.FishRush;

/// <summary>The arrow on the left edge, from which the fish pages, the settings and the way out fan open.</summary>
sealed class MenuFan : Node
{
    const float MoveSeconds = 0.2f;
    const float Zoom = 1.15f;

    static readonly Vector2 Stowed = new(-105, 0);

    readonly (Button Button, Vector2 Place)[] leaves;
    readonly RoundButton arrow;
    bool isOpen;

    public MenuFan(Action fishPages, Action settings, Action home)
    {
        leaves =
        [
            (AddLeaf("FishPages", "Fish", "fish-rush/icon-fish", fishPages, Jewel.Sapphire), new(64, -82)),
            (AddLeaf("Settings", "Settings", "common/icon-settings", settings, Jewel.Amethyst), new(116, 0)),
            (AddLeaf("Home", "Quit", "common/icon-home", home, Jewel.Ruby), new(64, 82)),
        ];
        arrow = Add(new RoundButton("Options", "common/icon-right", Toggle, Zoom));
    }

    RoundButton AddLeaf(string name, string caption, Picture icon, Action tapped, Jewel jewel)
    {
        var leaf = Add(new RoundButton(name, icon, tapped, Zoom, jewel), Stowed);
        leaf.Face.Add(new Label(caption, Styles.Outlined(15)), 0, 38);
        return leaf;
    }

    void Toggle()
    {
        isOpen = !isOpen;
        arrow.Icon.Rotation = isOpen ? 180 : 0;
        foreach (var (button, place) in leaves)
        {
            button.MoveTo(isOpen ? place : Stowed, MoveSeconds, Ease.Linear);
        }
    }
}
