namespace GameHall.Client.Core;

/// <summary>The titled message box, which closes on OK or by itself.</summary>
public sealed class CommonMessage : Node
{
    const float OpenSeconds = 3;

    readonly Question box;
    Activity? closing;

    public CommonMessage()
    {
        box = Add(new Question("CommonMessage", "", ""));
        box.AddAnswer("Ok", "OK", Jewel.Amber, Close);
    }

    public void Show(string header, string text)
    {
        (box.Title.Text, box.Text.Text) = (header, text);
        box.ShowPanel();
        closing ??= this.After(OpenSeconds, Close);
    }

    void Close()
    {
        closing?.Cancel();
        closing = null;
        box.HidePanel();
    }
}
