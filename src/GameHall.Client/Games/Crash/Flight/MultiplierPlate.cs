/*
 * Stacks a red plate of the same size over the green one and the figures over both, so that
 * toggling the red one alone changes the colour and leaves the number as it was.
 */
namespace GameHall.Client.Games.Crash;

/// <summary>The multiplier in large figures, on green until the rocket crashes and on red after.</summary>
sealed class MultiplierPlate : Node
{
    const float Width = 268;
    const float Height = 92;

    readonly Sprite crashed;
    readonly NumberLabel value;

    public MultiplierPlate()
    {
        Add(new Sprite("crash/plate-wings"));
        Add(new Sprite(Skins.Button(Width, Height, Jewel.Emerald, 26)));
        crashed = Add(new Sprite(Skins.Button(Width, Height, Jewel.Ruby, 26)) { Visible = false });
        value = Add(new NumberLabel(Styles.Outlined(60) with { Shadow = 3 }, Width - 36), 0, -3);
        // Gives the figures 1.00x until a first value arrives.
        Show(1);
    }

    public void Show(decimal multiplier) => value.Show(multiplier, "0.00x");

    public void ShowCrashed(bool isCrashed) => crashed.Visible = isCrashed;
}
