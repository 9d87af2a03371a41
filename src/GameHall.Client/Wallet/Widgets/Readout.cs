namespace GameHall.Client.Wallet;

/// <summary>A value under its caption, in a well, with a picture beside them where one is given.</summary>
sealed class Readout : Node
{
    const float Height = 76;

    readonly Label value;

    public Readout(string caption, float width, Picture? icon = null)
    {
        var iconRoom = icon is null ? 0 : 56;
        Add(new Sprite(Skins.Well(width, Height, 14)));
        Add(new Sprite(icon, 0.85f), 40 - (width / 2), 0);
        Add(new Label(caption, Styles.Secondary(15), width - iconRoom - 24), iconRoom / 2, -19);
        value = Add(new Label("", Styles.Money(26), width - iconRoom - 24), iconRoom / 2, 11);
    }

    public void Show(string text) => value.Text = text;
}
