namespace GameHall.Client.Games.TeenPatti;

/// <summary>A box that grows out of the table like a popup, but leaves the game around it within reach.</summary>
public class TableBox : Node
{
    public TableBox(Picture skin)
    {
        Add(new Sprite(skin));
        Scale = Vector2.Zero;
    }

    public void Open()
    {
        TakesTaps = true;
        this.ScaleTo(1, Popup.OpenSeconds, Ease.OutExpo);
    }

    public void Close()
    {
        TakesTaps = false;
        this.ScaleTo(0, Popup.OpenSeconds, Ease.OutExpo);
    }

    public void Hide() => this.SetScale(0);
}
