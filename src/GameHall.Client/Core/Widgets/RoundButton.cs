/*
 * Draws an icon over a round jewel, both scaled by the zoom; the button itself is 6 larger than
 * the circle, so zoom 1.1 gives 56.6.
 */
namespace GameHall.Client.Core;

/// <summary>A round jewel button with an icon.</summary>
public sealed class RoundButton : Button
{
    const float Diameter = 46;

    public RoundButton(string name, Picture icon, Action tapped, float zoom = 1, Jewel? jewel = null)
        : base(name, (Diameter * zoom) + 6, (Diameter * zoom) + 6, tapped)
    {
        Face.Add(new Sprite(Skins.Round(jewel ?? Jewel.Amethyst), zoom));
        Icon = Face.Add(new Sprite(icon, zoom));
    }

    public Sprite Icon { get; }
}
