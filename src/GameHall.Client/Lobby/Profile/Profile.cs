/*
 * Shows the player's account and leads to the screens for picture, name and phone number, which
 * the constructor adds to the lobby scene. Both ways of opening run through OpenForBinding, which
 * asks for PROFILE_INFO. SetProfileData fills the labels from the answer and copies name and
 * picture into the shared Core.User. A successful phone binding arrives at MobileBound, which
 * records the new kind of login.
 */
namespace GameHall.Client.Lobby;

/// <summary>The player's own page, from which they rename the account, change its picture and bind a number.</summary>
sealed class Profile : HallPanel
{
    const float ValueX = 20;

    static readonly Translated Header =
        new("User", "प्रयोगकर्ता", "صارف", "ব্যবহারকারী", "वापरकर्ता", "వినియోగదారు");
    static readonly Translated NameLabel =
        new("Name", "नाम", "نام", "নাম", "नाव", "పేరు");
    static readonly Translated BalanceLabel =
        new("Capital", "राजधानी", "سرمایہ", "মূলধন", "भांडवल", "రాజధాని");
    static readonly Translated BindLabel =
        new("Binding", "बाइन्डिङ", "پابند کرنا", "বাঁধাই", "बंधनकारक", "బైండింగ్");
    static readonly Translated YesLabel =
        new("Yes", "हो", "جی ہاں", "হ্যাঁ", "होय", "అవును");

    readonly Avatar avatar;
    readonly Label userId;
    readonly Label name;
    readonly Label capital;
    readonly Label winnings;
    readonly Label mobileBind;
    readonly JewelButton bindButton;
    readonly BindScreen bindScreen;

    public Profile(ClientCore core, Scene lobby)
        : base(core, "ProfilePanel", Header, 880, 480)
    {
        NoticeY = BelowFrame;
        Labels.KeepForOtherLanguages = true;
        Avatars = lobby.Add(new AvatarScreen(core));
        bindScreen = lobby.Add(new BindScreen(core));
        lobby.Provide(bindScreen.Form);
        var rename = lobby.Add(new RenamePopup(core));

        avatar = Body.Add(new Avatar(core, 2.1f), -280, -70);
        Body.Add(new Label("ID", Styles.Secondary(18)), -334, 56);
        userId = Body.Add(new Label("", Styles.Body(20), 130) { Align = Align.Left }, -310, 56);
        Body.Add(new JewelButton("ChangeAvatar", "Change Picture", Jewel.Sapphire, 220, 48, Avatars.Open), -280, 112);

        name = AddRow(0, Labels.Add(Caption(""), NameLabel), Styles.Body(22), 300);
        capital = AddRow(1, Labels.Add(Caption(""), BalanceLabel), Styles.Money(22), 350);
        winnings = AddRow(2, Caption("Winnings"), Styles.Money(22), 350);
        mobileBind = AddRow(3, Labels.Add(Caption(""), BindLabel), Styles.Body(22), 230);
        // Placed by the name row's own Y, as the bind button is by its row's, so both follow if
        // the spacing in AddRow changes.
        Body.Add(new RoundButton("EditName", "common/icon-edit", rename.Open, 0.9f, Jewel.Sapphire), 360, name.Y);
        bindButton = new("BtnMobileBound", "Bind", Jewel.Emerald, 120, 44, bindScreen.Open);
        // Hidden until the first answer tells whether a number is bound.
        Body.Add(bindButton, 322, mobileBind.Y).Visible = false;
        Labels.Add(Body.Add(new JewelButton("Yes", "", Jewel.Amber, 220, 54, Close), 130, 180).Caption, YesLabel);
    }

    public AvatarScreen Avatars { get; }

    public override void Open()
    {
        Core.Sound.Click();
        OpenForBinding();
    }

    /// <summary>
    /// Opens without a click of its own: the notice board's button that leads here clicks as the board closes.
    /// </summary>
    public void OpenForBinding()
    {
        Core.Loader.Show();
        Core.Send(LobbyRequests.ProfileInfo(Core.User.Id));
        OpenQuietly();
    }

    /// <summary>
    /// The name and picture go into Core.User before the dashboard is told to set its data. The VIP
    /// level is not read from this answer but taken from the user as it stands.
    /// </summary>
    public void SetProfileData(Message data)
    {
        var user = Core.User;
        user.PictureUrl = data.Text("profile_url");
        name.Text = user.Name = data.Text("user_name");
        capital.Text = Money.Balance(data.Money("chips"));
        // Shown as the server wrote it, whereas the chips are read as money and formatted here.
        winnings.Text = data.Text("game_winning");
        userId.Text = data.Text("id");
        avatar.Show(user.PictureUrl, user.VipLevel);
        // The dashboard must exist by now: without it the call fails and the binding row below is
        // not updated.
        Core.Find<DashboardManager>()!.SetDashboardData();
        ShowBinding(data.Text("mobile_number"));
    }

    /// <summary>
    /// The number is taken from the form, as the answer is not passed in. Where it is null or empty
    /// nothing is stored and the screen stays open. Otherwise the login changes both in the running
    /// user and in StoredLogin, and the row is updated without asking for the profile again.
    /// </summary>
    public void MobileBound()
    {
        if (bindScreen.Form.Number is { Length: > 0 } number)
        {
            Core.User.LoginType = StoredLogin.MobileNumber;
            Core.StoredLogin.Store(StoredLogin.MobileNumber, number);
            ShowBinding(number);
            bindScreen.ClosePanel(0.1f);
        }
    }

    static Label Caption(string text) => new(text, Styles.Secondary(20), 120) { Align = Align.Left };

    /// <summary>
    /// An empty number means unbound: the row says so and offers the button. Any other text is
    /// shown as it is and hides the button.
    /// </summary>
    void ShowBinding(string number)
    {
        mobileBind.Text = number.Length > 0 ? number : "Not bound";
        bindButton.Visible = number.Length == 0;
    }

    Label AddRow(int index, Label caption, TextStyle style, float width)
    {
        // Rows 0 to 3 lie at -144, -66, 12 and 90.
        var y = -144 + (78 * index);
        Body.Add(new Sprite(Skins.Inset(540, 64)), 130, y);
        Body.Add(caption, -116, y);
        return Body.Add(new Label("", style, width) { Align = Align.Left }, ValueX, y);
    }

    /// <summary>
    /// Only a frame round the phone form. Profile keeps hold of it to read the number typed and to
    /// close it after binding.
    /// </summary>
    sealed class BindScreen : HallPanel
    {
        public BindScreen(ClientCore core)
            : base(core, "MobileBound_Screen", "Bind Mobile", 600, 370) =>
            Form = Body.Add(new PhoneOtp(core, binding: true), 0, 4);

        public PhoneOtp Form { get; }
    }
}
