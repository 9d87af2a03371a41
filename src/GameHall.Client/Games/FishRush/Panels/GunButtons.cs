namespace GameHall.Client.Games.FishRush;

/// <summary>The player's switches for continuous fire, auto-aim and the fire level.</summary>
sealed class GunButtons : Node
{
    /// <summary>The column's width, which its captions set.</summary>
    internal const float Width = 92;

    const float Step = 98;

    public GunButtons(GunManager gun)
    {
        AddButton(
            "Attack",
            "Auto Fire",
            () => gun.IsAttack = !gun.IsAttack,
            () => gun.IsAttack ? "fish-rush/attack-on" : "fish-rush/attack-off");
        AddButton(
            "AutoFocus",
            "Auto Aim",
            () => gun.IsAutoFocus = !gun.IsAutoFocus,
            () => gun.IsAutoFocus ? "fish-rush/focus-on" : "fish-rush/focus-off");
        AddButton(
            "FireLevel",
            "Speed",
            () => gun.FireLevel = (gun.FireLevel % GunManager.FireLevels) + 1,
            () => $"fish-rush/speed-{gun.FireLevel}");
    }

    void AddButton(string name, string caption, Action change, Func<string> look)
    {
        var button = Add(new Button(name, 76, 84, change), 0, (Children.Count - 1) * Step);
        var face = button.Face.Add(new Sprite(look()));
        button.Face.Add(new Label(caption, Styles.Outlined(15), Width), 0, 42);
        button.Tapped += () => face.Picture = look();
    }
}
