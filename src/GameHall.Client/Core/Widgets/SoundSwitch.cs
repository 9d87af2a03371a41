/*
 * Shows one sound setting as a switch and flips it when tapped. The switch keeps no state of its
 * own: a tap writes to the shared settings, and their change event makes the picture read the
 * setting again. So several switches for one setting stay in step.
 */
namespace GameHall.Client.Core;

/// <summary>The labelled switch for the music or for the sound, as the settings and every side menu show it.</summary>
public sealed class SoundSwitch : Button
{
    static readonly Translated MusicLabel =
        new("Music", "संगीत", "موسیقی", "সঙ্গীত", "संगीत", "సంగీతం");
    static readonly Translated SoundLabel =
        new("Sound", "ध्विन", "آواز", "শব্দ", "आवाज", "ధ్వని");

    SoundSwitch(string name, float width, Translated caption, ClientCore core, LanguageLabels labels, Func<bool> isOn)
        : base(name, width, 56)
    {
        Give = 0.02f;
        // The name also picks the icon, "Music" giving common/icon-music, so a new name needs a
        // picture to match.
        Face.Add(new Sprite($"common/icon-{name.ToLowerInvariant()}"), 22 - (width / 2), 0);
        Face.Add(
            labels.Add(new Label("", Styles.Body(22), width - 150) { Align = Align.Left }, caption),
            52 - (width / 2),
            0);
        var knob = Face.Add(new Sprite(Look()), (width / 2) - 46, 0);
        // Redrawing hangs on the settings' event and not on the tap, so a change made elsewhere
        // shows here too.
        core.SoundSettings.Changed.Subscribe(this, () => knob.Picture = Look());

        string Look() => isOn() ? "common/switch-on" : "common/switch-off";
    }

    /// <param name="click">Plays before the switch moves.</param>
    public static SoundSwitch ForMusic(ClientCore core, LanguageLabels labels, float width, Action click)
    {
        var control = new SoundSwitch("Music", width, MusicLabel, core, labels, () => core.SoundSettings.Music);
        control.Tapped += click + (() => core.SoundSettings.Music = !core.SoundSettings.Music);
        return control;
    }

    /// <inheritdoc cref="ForMusic"/>
    public static SoundSwitch ForSound(ClientCore core, LanguageLabels labels, float width, Action click)
    {
        var control = new SoundSwitch("Sound", width, SoundLabel, core, labels, () => core.SoundSettings.Sound);
        // The click runs first, while the old setting still holds; the setting is read at the tap,
        // not when the switch is built.
        control.Tapped += click + (() => core.SoundSettings.Sound = !core.SoundSettings.Sound);
        return control;
    }
}
