namespace GameHall.Client.Core;

/// <summary>A slider with a jewel knob on a bar.</summary>
public sealed class JewelSlider : Slider
{
    public JewelSlider(string name, float width, float least, float most, float step, Jewel jewel)
        : base(name, width, least, most, step)
    {
        Add(new Sprite(Skins.Well(width + 6, 16))).SendToBack();
        Filled.Add(new Sprite(Skins.Bar(width, 10, jewel)));
        Knob.Add(new Sprite(Skins.Round(jewel), 0.66f));
    }
}
