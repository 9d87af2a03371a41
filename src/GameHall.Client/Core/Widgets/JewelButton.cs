/*
 * Stacks a jewel skin, an optional icon and a caption on a button's face, all sized from its
 * height.
 */
namespace GameHall.Client.Core;

/// <summary>The hall's button: a jewel in a gold rim with a caption, and an icon where one is given.</summary>
public sealed class JewelButton : Button
{
    readonly Sprite skin;

    public JewelButton(
        string name, string caption, Jewel jewel, float width, float height, Action tapped, Picture? icon = null)
        : base(name, width, height, tapped)
    {
        skin = Face.Add(new Sprite(Skins.Button(width, height, jewel)));
        // The icon takes this room from the caption's width, and the caption moves right by half
        // of it to stay centred in what is left: at 210 by 56, 34.72 goes and 141.68 remains.
        var iconRoom = icon is null ? 0 : height * 0.62f;
        if (icon is not null)
        {
            Face.Add(new Sprite(icon, height / 54), (height * 0.58f) - (width / 2), 0);
        }

        var style = jewel.Caption(Math.Clamp(height * 0.4f, 14, 24));
        Caption = Face.Add(new Label(caption, style, width - (height * 0.6f) - iconRoom), iconRoom / 2, 0);
    }

    public Label Caption { get; }

    public void SetJewel(Jewel jewel)
    {
        // The skin is drawn for one size and jewel, so a new jewel needs a new picture.
        skin.Picture = Skins.Button(Size.X, Size.Y, jewel);
        Caption.Style = jewel.Caption(Caption.Style.Size);
    }
}
