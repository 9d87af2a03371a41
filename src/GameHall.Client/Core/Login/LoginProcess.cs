namespace GameHall.Client.Core;

/// <summary>Logs in at every open of the connection, and takes the login's answer.</summary>
sealed class LoginProcess(ClientCore core)
{
    public void OnSocketOpen()
    {
        core.Log.Info("Logging in");
        var request = core.StoredLogin switch
        {
            { Kind: StoredLogin.Guest } => LoginRequests.PlayAsGuest(core, ""),
            { Kind: StoredLogin.MobileNumber, Mobile: { } mobile } =>
                LoginRequests.PlayAsMobileNumber(core, mobile, ""),
            _ => null,
        };
        if (request is null)
        {
            core.Scenes.Load(SceneNames.Login);
            return;
        }

        core.Loader.Show();
        core.Send(request);
    }

    /// <summary>A refused automatic login would otherwise leave the player on a screen with nothing to tap.</summary>
    public void Refused()
    {
        if (core.Scenes.ActiveName != SceneNames.Login)
        {
            core.Scenes.Load(SceneNames.Login);
        }
    }

    /// <summary>An answer that cannot be read ends as any does; on the splash it leads to the login screen.</summary>
    public void Unreadable()
    {
        if (core.Scenes.ActiveName == SceneNames.Splash)
        {
            core.Scenes.Load(SceneNames.Login);
        }
    }

    public void Complete(Message data)
    {
        try
        {
            Take(data);
        }
        catch (MessageException)
        {
            Unreadable();
            throw;
        }
    }

    void Take(Message data)
    {
        var (user, state) = (core.User, core.GlobalState);
        user.Id = data.Text("_id");
        user.Name = data.Text("user_name");
        user.PictureUrl = data.Text("profile_url");
        user.Chips = data.Money("chips");
        user.Bonus = data.Money("bonus");
        user.Uid = data.Text("id");
        user.LoginType = data.Text("user_type");
        user.VipLevel = data.Int("vip_level");
        user.Mobile = data.Text("mobile_number");
        state.Rejoin = data.Flag("rejoin");
        state.GameType = data.Text("game_type");
        user.MyReferralCode = data.Text("refferal_code");
        user.MyChannelCode = data.Text("channel_code");
        core.StoredLogin.Store(user.LoginType, user.Mobile);
        core.LoadLobby();
    }
}
