namespace GameHall.Client.Lobby;

/// <summary>The settings panel: language, music, sound, the operator's pages and logout.</summary>
sealed class Settings : HallPanel
{
    static readonly Translated Header =
        new("Setting", "सेटिङ", "ترتیب", "বিন্যাস", "सेटिंग", "అమరిక");
    static readonly Translated LogOutLabel =
        new("Logout", "बाहिर निस्कनु", "لاگ آوٹ", "প্রস্থান", "बाहेर पडणे", "లాగ్అవుట్");

    static readonly (string Name, string OwnName)[] Languages =
    [
        ("English", "English"), ("Nepali", "नेपाली"), ("Urdu", "اردو"),
        ("Bengali", "বাংলা"), ("Marathi", "मराठी"), ("Telugu", "తెలుగు"),
    ];

    readonly JewelButton[] languageButtons;

    public Settings(ClientCore core)
        : base(core, "SettingsPanel", Header, 880, 500)
    {
        NoticeY = BelowFrame;
        Body.Add(new Sprite(Skins.Inset(810, 170)), 0, -112);
        Body.Add(new Sprite("common/icon-globe", 2), -334, -112);
        languageButtons = [.. Languages.Select((language, index) => Body.Add(
            new JewelButton(language.Name, language.OwnName, Jewel.Amethyst, 200, 56, () => ChooseLanguage(index)),
            -160 + (220 * (index % 3)),
            -150 + (76 * (index / 3))))];

        Body.Add(new Sprite(Skins.Inset(396, 76)), -207, 26);
        Body.Add(SoundSwitch.ForMusic(core, Labels, 350, core.Sound.Click), -207, 26);
        Body.Add(new Sprite(Skins.Inset(396, 76)), 207, 26);
        Body.Add(SoundSwitch.ForSound(core, Labels, 350, core.Sound.Click), 207, 26);
        Body.Add(new PolicyLinks(core, spacing: 164, link => OpenLink(core, link)), 0, 104);
        var logOut = Body.Add(new JewelButton("Logout", "", Jewel.Ruby, 270, 58, LogOut, "common/icon-exit"), 0, 184);
        Labels.Add(logOut.Caption, LogOutLabel);
    }

    /// <summary>The lobby's links click, and say nothing where the system cannot open them.</summary>
    internal static void OpenLink(ClientCore core, string? link)
    {
        core.Sound.Click();
        core.Desk.OpenLink(link, failureNotice: null);
    }

    /// <summary>Clicks as it opens, and again as it chooses the stored language.</summary>
    public override void Open()
    {
        base.Open();
        ChooseLanguage(Core.Language);
    }

    /// <summary>Stores the defaults where nothing is stored, as after a logout.</summary>
    public void ApplyStored()
    {
        ChooseLanguage(Core.Language);
        Core.SoundSettings.StoreDefaults();
    }

    /// <summary>A language that no button stands for is stored as it is, and the mark stays where it was.</summary>
    void ChooseLanguage(int language)
    {
        Core.Sound.Click();
        Core.Language = language;
        if (language >= 0 && language < languageButtons.Length)
        {
            foreach (var (index, button) in languageButtons.Index())
            {
                button.SetJewel(index == language ? Jewel.Emerald : Jewel.Amethyst);
            }
        }

        Labels.LanguageSetup();
    }

    void LogOut()
    {
        Core.Sound.Click();
        Core.Loader.Show();
        Core.Settings.DeleteAll();
        Core.Socket.CloseSocket();
        Core.StoredLogin.Forget();
        Core.Scenes.Load(SceneNames.Login);
    }
}
