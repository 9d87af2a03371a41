namespace GameHall.Client.Lobby;

/// <summary>The notice board: two groups of the server's banners, shown one at a time.</summary>
sealed class Notice : HallPanel
{
    const float BannerWidth = 700;
    const float BannerHeight = 440;
    const int FirstDepositButton = 3;

    static readonly string[] HotTitles =
    [
        "Official channel", "VIP event bonus", "National agency",
        "First deposit Bonus", "UTR (12 Digits)", "VIP level activites",
    ];

    static readonly string[] NoticeTitles = ["Agency Guide", "IOS Download", "Q&A need to know", "Hindi Q&A"];

    // The two long banners, whose pictures scroll; every other banner is fitted into the box.
    static readonly string[] ScrollingTitles = ["VIP event bonus", "VIP level activites"];

    readonly Tabs tabs;
    readonly Group hot;
    readonly Group notices;

    public Notice(ClientCore core)
        : base(core, "NoticeBoard", "Notices", 1040, 580)
    {
        NoticeY = BelowFrame;
        tabs = Body.Add(new Tabs(200, 48, new(216, 0)), 26, -222);
        Body.Add(new Sprite(Skins.Inset(BannerWidth + 12, BannerHeight + 12)), 134, 42);
        hot = Body.Add(new Group(core, "hot", HotTitles));
        notices = Body.Add(new Group(core, "notice", NoticeTitles));
        Body.Add(
            new JewelButton("BindMobile", "Bind Mobile", Jewel.Emerald, 210, 44, OpenProfile, "common/icon-phone"),
            -366,
            -226);
        tabs.AddTab("HotTab", "Hot", () => TapTab(hot));
        tabs.AddTab("NoticeTab", "Notice", () => TapTab(notices));
    }

    public override void Open()
    {
        base.Open();
        Show(hot, 0);
    }

    public void OpenAtStart()
    {
        OpenPanel();
        Show(hot, FirstDepositButton);
    }

    public void SetHotAndNoticeData(Message data) => (data.Text("header") == hot.Header ? hot : notices).Load(data);

    /// <summary>Only the board's closing clicks.</summary>
    void OpenProfile()
    {
        Core.Find<Profile>()!.OpenForBinding();
        Close();
    }

    /// <summary>A tab clicks, and its first button clicks again.</summary>
    void TapTab(Group group)
    {
        Core.Sound.Click();
        Show(group, 0);
    }

    void Show(Group group, int button)
    {
        tabs.Select(group == hot ? 0 : 1);
        (hot.Visible, notices.Visible) = (group == hot, group == notices);
        group.Choose(button);
        Core.Send(LobbyRequests.NoticeLists(group.Header));
    }

    /// <summary>One tab's buttons with a banner for each.</summary>
    sealed class Group : Node
    {
        readonly ClientCore core;
        readonly Tabs buttons;
        readonly List<(string Title, Node Box, ImageLoader Banner)> pages = [];
        bool loaded;

        public Group(ClientCore core, string header, string[] titles)
        {
            (this.core, Header) = (core, header);
            buttons = Add(new Tabs(250, 54, new(0, 76)), -366, -152);
            foreach (var (index, title) in titles.Index())
            {
                buttons.AddTab(title, title, () => Choose(index));
                var banner = new ImageLoader(core, BannerWidth, BannerHeight) { CornerRadius = 10, LogsAddress = true };
                pages.Add((title, ScrollingTitles.Contains(title) ? Scrolling(banner) : Add(banner, 134, 42), banner));
            }
        }

        public string Header { get; }

        public void Choose(int chosen)
        {
            core.Sound.Click();
            buttons.Select(chosen);
            foreach (var (index, page) in pages.Index())
            {
                page.Box.Visible = index == chosen;
                (page.Box as ScrollView)?.ScrollToStart();
            }
        }

        /// <summary>
        /// Once a visit. A title that is missing or unreadable ends the loading there, after the banners before it
        /// were started, and the next answer loads the group again.
        /// </summary>
        public void Load(Message data)
        {
            if (!loaded)
            {
                var panel = data["panel"];
                foreach (var page in pages)
                {
                    page.Banner.LoadImage(panel.Text(page.Title), fromStore: true);
                }

                loaded = true;
            }
        }

        /// <summary>A box whose picture, as tall as its width makes it, scrolls where it is taller than the box.</summary>
        ScrollView Scrolling(ImageLoader banner)
        {
            var view = Add(new ScrollView("Banner", BannerWidth, BannerHeight), 134, 42);
            view.Content.Add(banner);
            banner.Loaded += () =>
            {
                view.ContentLength = Math.Clamp(MathF.Round(BannerWidth * banner.Aspect), BannerHeight, 4000);
                banner.Bounds = SKRect.Create(-BannerWidth / 2, 0, BannerWidth, view.ContentLength);
            };
            return view;
        }
    }
}
