namespace GameHall.Client.Core;

/// <summary>The labels of one panel that follow the language setting.</summary>
public sealed class LanguageLabels(ClientCore core)
{
    readonly List<(Label Label, Translated Text)> labels = [];

    public Label Add(Label label, Translated text)
    {
        labels.Add((label, text));
        label.Text = text.In(core.Language);
        return label;
    }

    /// <summary>Rewrites them all in the language that is chosen now.</summary>
    public void LanguageSetup()
    {
        foreach (var (label, text) in labels)
        {
            label.Text = text.In(core.Language);
        }
    }
}
