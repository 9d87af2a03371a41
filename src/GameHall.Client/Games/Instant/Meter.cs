namespace GameHall.Client.Games.Instant;

/// <summary>An amount in a well, under its caption.</summary>
public class Meter : Node
{
    const float Height = 42;

    readonly Label value;

    public Meter(string caption, float width, float textWidth = 0)
    {
        Add(new Label(caption, Styles.Secondary(15), width), 0, -34);
        Add(new Sprite(Skins.Well(width, Height)));
        value = Add(new Label("0", Styles.Money(24), textWidth > 0 ? textWidth : width - 24));
    }

    public string Text { get => value.Text; set => this.value.Text = value; }
}
