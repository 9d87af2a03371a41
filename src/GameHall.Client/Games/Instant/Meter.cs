/*
 * Shows a captioned value that starts at "0", which callers set as ready text and subclasses can
 * format through Number.
 */
namespace GameHall.Client.Games.Instant;

/// <summary>An amount in a well, under its caption.</summary>
public class Meter : Node
{
    const float Height = 42;

    public Meter(string caption, float width, float textWidth = 0)
    {
        Add(new Label(caption, Styles.Secondary(15), width), 0, -34);
        Add(new Sprite(Skins.Well(width, Height)));
        // Without a textWidth the number gets 24 less than the well, so 196 of 220.
        Number = Add(new NumberLabel(Styles.Money(24), textWidth > 0 ? textWidth : width - 24));
        Text = "0";
    }

    public string Text { get => Number.Text; set => Number.Show(value); }

    protected NumberLabel Number { get; }
}
