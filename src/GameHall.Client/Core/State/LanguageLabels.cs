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

    /// <summary>
    /// Whether a language outside the six leaves the labels as they were; otherwise they show it in English.
    /// </summary>
    public bool KeepForOtherLanguages { get; set; }

    /// <summary>Rewrites them all in the language that is chosen now.</summary>
    public void LanguageSetup()
    {
        if (KeepForOtherLanguages && core.Language is < 0 or > 5)
        {
            return;
        }

        foreach (var (label, text) in labels)
        {
            label.Text = text.In(core.Language);
        }
    }
}
