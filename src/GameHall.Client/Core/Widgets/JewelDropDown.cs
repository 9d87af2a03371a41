/*
 * Shows the closed face as a well with an arrow half a height from its right edge; the option
 * panel gets 44 per option, so three need 132.
 */
namespace GameHall.Client.Core;

/// <summary>A drop-down in a well.</summary>
public sealed class JewelDropDown : DropDown
{
    const float Height = 44;

    public JewelDropDown(string name, float width, params string[] options)
        : base(name, width, Height, options, Styles.Body(18), Skins.Panel(width, Height * options.Length, 12))
    {
        Face.Add(new Sprite(Skins.Well(width, Height, 12))).SendToBack();
        Face.Add(new Sprite("common/icon-down", 0.7f), (width - Height) / 2, 0);
    }
}
