/*
 * Offers a guest login, sent at once, and a mobile login, which opens a popup holding the PhoneOtp
 * form. On start it takes a referral code from the clipboard or, failing that on a first start,
 * asks about one in a popup with the same two choices. The answer is not handled here:
 * LoginProcess receives it and loads the lobby.
 */
namespace GameHall.Client.Core;

/// <summary>Where the player chooses between a guest login and a mobile number.</summary>
sealed class LoginScene : PalaceScene
{
    const int ReferralCodeLength = 9;

    readonly ClientCore core;
    readonly FramedPopup mobileLogin;
    readonly Question referAlert;
    /// <summary>
    /// Sent with the guest login only; the mobile form has a referral field of its own.
    /// </summary>
    string referralCode = "";

    public LoginScene(ClientCore core)
    {
        this.core = core;
        AddChoices(this, new(640, 470), new(640, 556), width: 360, GuestLogin);
        // The login screen's links are silent, like the rest of that screen, and say nothing where they fail.
        Add(new PolicyLinks(core, spacing: 180, link => core.Desk.OpenLink(link, failureNotice: null)), 640, 680);
        Add(new Label("V." + core.Config.VersionText, Styles.Outlined(16)) { Align = Align.Right }, 1260, 24);

        // The field is still null while this argument is built; the lambda reads it only when
        // called.
        mobileLogin = Add(new FramedPopup("Login_Popup", "Mobile Login", 600, 470, () => mobileLogin!.ClosePanel()));
        mobileLogin.Body.Add(Provide(new PhoneOtp(core, binding: false)), 0, 10);

        const string Text = "Have a referral code from a friend?\nEnter it when you log in with your mobile number.";
        referAlert = Add(new Question("Refer_Alert", "Welcome", Text, "common/treasure", CloseReferAlert));
        AddChoices(referAlert.Body, new(-138, referAlert.AnswerY), new(138, referAlert.AnswerY), 256, CloseReferAlert);
    }

    protected override void Start()
    {
        // Length is the only test: nine characters are kept as the code and the question is
        // skipped, while null or any other length leaves the code empty.
        if (core.Outside.Shell.Read() is { Length: ReferralCodeLength } copied)
        {
            referralCode = copied;
        }
        else if (core.StoredLogin.IsFirstStart)
        {
            referAlert.ShowPanel();
        }
    }

    void AddChoices(Node parent, Vector2 guestAt, Vector2 mobileAt, float width, Action guest)
    {
        parent.Add(
            new JewelButton("Guest", "Play as Guest", Jewel.Amber, width, 64, guest, "common/icon-guest"), guestAt);
        parent.Add(
            new JewelButton("Mobile", "Mobile Login", Jewel.Sapphire, width, 64, OpenMobileLogin, "common/icon-phone"),
            mobileAt);
    }

    void GuestLogin()
    {
        core.Loader.Show();
        core.Send(LoginRequests.PlayAsGuest(core, referralCode));
    }

    /// <summary>
    /// Also reached from the scene's own button, when the question may not be showing.
    /// </summary>
    void OpenMobileLogin()
    {
        referAlert.HidePanel();
        mobileLogin.OpenPanel();
    }

    /// <summary>
    /// Handed both to the question itself and to its Guest button, so either way the player goes on
    /// as a guest.
    /// </summary>
    void CloseReferAlert()
    {
        referAlert.HidePanel();
        GuestLogin();
    }
}
