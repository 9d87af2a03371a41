namespace GameHall.Client.Core;

/// <summary>
/// A framed popup of the lobby or the wallet: it clicks as it opens and closes, and may be translated.
/// </summary>
public abstract class HallPanel : FramedPopup
{
    protected HallPanel(ClientCore core, string name, string title, float width, float height)
        : base(name, title, width, height)
    {
        Core = core;
        Labels = new(core);
        AddCloseButton(Close);
    }

    protected HallPanel(ClientCore core, string name, Translated title, float width, float height)
        : this(core, name, "", width, height) => Labels.Add(Title, title);

    protected ClientCore Core { get; }

    protected LanguageLabels Labels { get; }

    public virtual void Open()
    {
        Core.Sound.Click();
        OpenQuietly();
    }

    public virtual void Close()
    {
        Core.Sound.Click();
        ClosePanel();
    }

    /// <summary>Opens in the chosen language, with no click: for a panel that another control's click opens.</summary>
    protected void OpenQuietly()
    {
        Labels.LanguageSetup();
        OpenPanel();
    }
}
