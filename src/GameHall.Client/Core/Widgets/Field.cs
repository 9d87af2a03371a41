/*
 * Puts a well behind a text input whose text is 42% of the height, at most 20.
 */
namespace GameHall.Client.Core;

/// <summary>A text input in a well.</summary>
public sealed class Field : TextInput
{
    public Field(string name, string hint, float width, float height = 52)
        : base(name, width, height, Styles.Body(Math.Min(20, height * 0.42f)), hint) =>
        Add(new Sprite(Skins.Well(width, height, 12))).SendToBack();
}
