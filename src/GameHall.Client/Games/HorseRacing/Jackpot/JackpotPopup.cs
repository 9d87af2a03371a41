namespace GameHall.Client.Games.HorseRacing;

/// <summary>Names the prize of a jackpot race, its winner and the player's own share.</summary>
sealed class JackpotPopup : FramedPopup
{
    readonly ClientCore core;
    readonly Label prize;
    readonly PlayerCard winner;
    readonly PlayerCard own;
    readonly Particles coins;

    public JackpotPopup(ClientCore core, Action click)
        : base("JackpotPopup", "Jackpot", 760, 440)
    {
        this.core = core;
        AddCloseButton(click + (() => ClosePanel()));
        Body.Add(new Sprite("common/ray-burst", 0.7f), 0, -70).TurnBy(360, 16).Loop();
        Body.Add(new Sprite("common/treasure", 0.95f), 0, -82);
        coins = Body.Add(Effects.CoinFountain(), 0, -110);
        prize = Body.Add(new Label("", Styles.Gold(60), 640), 0, 20);
        winner = Body.Add(new PlayerCard(core, 340, "Winner", Jewel.Amber), -178, 136);
        own = Body.Add(new PlayerCard(core, 340, "Your share", Jewel.Emerald), 178, 136);
    }

    public void Open(Message data)
    {
        prize.Text = "₹" + data.Text("curr_jackport_amount");

        // The player's own share needs only the id and the amount: the name and picture are the player's own.
        var shares = data.Items("jackport_users", user => (Id: user.Text("user_id"), Amount: user.Text("win_amount")));
        var mine = shares.Find(share => share.Id == core.User.Id).Amount;
        var me = new PlayerWin(core.User.Name, mine ?? "0", core.User.PictureUrl);
        own.Show(me);
        winner.Show(mine is null ? data.Items("jackport_users", PlayerWin.Read).FirstOrDefault() : me);
        coins.Burst(40);
        OpenPanel();
    }
}
