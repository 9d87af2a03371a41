namespace GameHall.Client.Core;

/// <summary>Puts a text on the clipboard, and shows for a moment where that has worked.</summary>
sealed class CopyNotice : Node
{
    readonly Desk desk;
    readonly float seconds;

    public CopyNotice(Desk desk, string caption, float width, float height, float seconds)
        : base("Cop_Alert")
    {
        (this.desk, this.seconds, Visible) = (desk, seconds, false);
        Add(new Sprite(Skins.Well(width, height)));
        Add(new Label(caption, Styles.Body(16)));
    }

    public void Copy(string text)
    {
        Visible = desk.Copy(text);
        this.After(seconds, () => Visible = false);
    }
}
