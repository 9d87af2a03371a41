namespace GameHall.Client.Games.FishRush;

/// <summary>The table's settings: four switches in each of two modes. They are stored, and switch nothing.</summary>
sealed class SettingManager : PagedPopup
{
    static readonly (string Suffix, string Caption, int First)[] Modes =
        [("Self", "Custom", 1), ("Fluent", "Fluent", 0)];

    static readonly (string Key, string Caption, string Icon)[] Switches =
    [
        ("music", "Music", "common/icon-music"),
        ("sound", "Sound", "common/icon-sound"),
        ("shadow", "Shadow", "fish-rush/icon-fish"),
        ("effect", "Effect", "common/sparkle"),
    ];

    readonly StoredSettings settings;
    readonly List<(string Key, int First, Sprite Knob)> knobs = [];

    public SettingManager(StoredSettings settings)
        : base("SettingsPopup", "Settings", 620, 450)
    {
        this.settings = settings;
        foreach (var (suffix, mode, first) in Modes)
        {
            var page = AddPage(mode);
            foreach (var (row, (prefix, caption, icon)) in Switches.Index())
            {
                var key = prefix + suffix;
                var face = page.Add(new Button(key, 528, 66, () => Toggle(key)) { Give = 0.02f }, 0, (row - 1.5f) * 75)
                    .Face.Add(new Sprite(Skins.Row(528, 66)));
                face.Add(new Sprite(icon, 1.2f), -222, 0);
                face.Add(new Label(caption, Styles.Body(22)) { Align = Align.Left }, -184, 0);
                knobs.Add((key, first, face.Add(new Sprite(), 204, 0)));
            }
        }
    }

    public override void Open()
    {
        if (!settings.Has(knobs[0].Key))
        {
            knobs.ForEach(knob => settings.Set(knob.Key, knob.First));
        }

        ShowSwitches();
        base.Open();
    }

    void Toggle(string key)
    {
        settings.Set(key, settings.Int(key) == 1 ? 0 : 1);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        foreach (var (key, _, knob) in knobs)
        {
            knob.Picture = settings.Int(key) == 1 ? "common/switch-on" : "common/switch-off";
        }
    }
}
