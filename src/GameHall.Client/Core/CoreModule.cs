/*
 * Ties the core's server events to the code that answers them. When the socket opens, a
 * LoginProcess sends the stored login or loads the login scene, and the same object takes the
 * "AppLunchDetails" answer. One-time code answers go to the PhoneOtp form, and account pushes go
 * to the static handlers, which change the user's data, the shared links or the active scene.
 */
namespace GameHall.Client.Core;

/// <summary>The core's own scenes and dispatcher rows: start-up, login and the account pushes.</summary>
public static class CoreModule
{
    public static void Register(ClientCore core)
    {
        core.Scenes.Register(SceneNames.Splash, () => new SplashScene(core), buildIndex: 0);
        core.Scenes.Register(SceneNames.Login, () => new LoginScene(core), buildIndex: 1);

        var login = new LoginProcess(core);
        // Handlers run in the order they are added, so stale closes are cleared before the login
        // is sent.
        core.Socket.Opened += core.Dispatcher.StaleCloses.Clear;
        core.Socket.Opened += login.OnSocketOpen;
        core.Dispatcher.For(login).Gated(
            "AppLunchDetails", (_, data) => login.Complete(data), _ => login.Refused(), _ => login.Unreadable());

        var form = core.Dispatcher.For<PhoneOtp>();
        // Both failure handlers call CodeRefused, because every answer must take its ask off the
        // form's queue; otherwise a later answer would be paired with an older number.
        form.Gated("SEND_OTP", (otp, _) => otp.CodeSent(), otp => otp.CodeRefused(), otp => otp.CodeRefused());
        form.Gated("VERIFY_OTP", (otp, data) => otp.VerifyData(data));

        var account = core.Dispatcher.For(core);
        account.Plain("OSR", (_, _) => LoggedInElsewhere(core));
        account.Plain("USER_BLOCK", UserBlock);
        account.Plain("SETTING", (_, data) => StoreLinks(core.GlobalState, data));
        account.Plain("UPDATED_WALLET", UpdatedWallet);
        account.Plain("hb", (_, _) => core.Socket.OnReceivePong());
    }

    /// <summary>
    /// The stored login is left in place, so the next opening of the connection repeats it.
    /// </summary>
    static void LoggedInElsewhere(ClientCore core)
    {
        core.MessageBox.Show("MULTIPLE LOGIN", "Other user login same account...!");
        core.Socket.State = SocketState.Close;
        core.Scenes.Load(SceneNames.Login);
    }

    static void UserBlock(ClientCore core, Message data)
    {
        if (!data.Flag("is_block"))
        {
            return;
        }

        core.MessageBox.Show("USER BLOCK", data.Text("message"));
        if (core.Scenes.ActiveName != SceneNames.Login)
        {
            core.Scenes.Load(SceneNames.Login);
        }
    }

    /// <summary>
    /// PolicyLinks reads these values when a link is pressed, so a push also reaches screens that
    /// are already built.
    /// </summary>
    static void StoreLinks(GlobalState state, Message data)
    {
        state.GameDownloadUrl = data["refer_info"].Text("game_link");
        state.ServiceLinkUrl = data.Text("support_link");

        // No screen shows the server's share text, but a push without it is broken and stops here all the same.
        data["refer_info"].Require("msg");
        // If the check above stops the push, the two links before it are already stored and the
        // four below keep their old values.
        var pages = data["setting"];
        state.TermsConditionLinkUrl = pages.Text("terms_condi");
        state.PrivacyPolicyLinkUrl = pages.Text("privacy _policy");
        state.CancellationPolicyLinkUrl = pages.Text("cancellation_policy");
        state.AboutUsLinkUrl = pages.Text("about_us");
    }

    /// <summary>
    /// With chips 80 and total_wallet 100, Chips ends as 100 where the active scene shows a
    /// balance, and as 80 elsewhere.
    /// </summary>
    static void UpdatedWallet(ClientCore core, Message data)
    {
        core.User.Chips = data.Money("chips");
        core.User.Bonus = data.Money("bonus");
        if (core.Find<IShowsBalance>() is { } screen)
        {
            core.User.Chips = data.Money("total_wallet");
            screen.ShowBalance(core.User.Chips);
        }
    }
}
