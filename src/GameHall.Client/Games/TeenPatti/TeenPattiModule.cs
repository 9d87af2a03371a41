/*
 * Registers the game with the client core and maps its server messages to calls. One TableEntrance
 * is shared by the scene factory and the dispatcher rows. Messages about entering, joining and
 * wallets go to the entrance itself, while those about a running game pass through its Deliver to
 * the table's TeenPattiManager. The bet list has a target of its own, which is provided to the
 * lobby scene whenever that is built.
 */
namespace GameHall.Client.Games.TeenPatti;

/// <summary>Plugs Teen Patti in: its lobby popups, its scene and its dispatcher rows.</summary>
public static class TeenPattiModule
{
    public const string Prefix = "TEENPATTI_";
    public const string SceneName = "TeenPatti";

    public static void Register(ClientCore core)
    {
        var entry = new GameEntry("teen-patti", SceneName, "teenpatti")
        {
            Play = () => core.Find<BetSelection>()?.RequestList(),
            Rejoin = () => core.Send(TeenPattiRequests.RejoinTable()),
        };
        // The scene and the rows must hold this same entrance, as the rows reach the table through
        // it.
        var entrance = new TableEntrance(core, entry);
        core.Games.Add(entry, () => new TeenPattiScene(core, entrance));
        core.Scenes.Built += scene =>
        {
            if (scene.Name == SceneNames.Lobby)
            {
                scene.Provide(new BetSelection(core, scene));
            }
        };

        core.Dispatcher.For<BetSelection>().Gated(Prefix + "BetList", (list, data) => list.SetBetListData(data));
        var rows = core.Dispatcher.For(entrance);
        rows.Gated(Prefix + "TableInfo", (_, record) => entrance.Enter(record, isRejoin: false));
        rows.Gated(Prefix + "ReJoinTable", (_, record) =>
        {
            // A refused rejoin leaves the flag set: the lobby asks again at its next start.
            record.Require("is_private", static flag => flag.Flag());
            // Cleared only once is_private has been read, and before Enter, so an error while
            // entering does not set off another rejoin.
            core.GlobalState.Rejoin = false;
            entrance.Enter(record, isRejoin: true);
        });
        rows.ErrorOnly(Prefix + "JoinTable");
        rows.ErrorOnly(Prefix + "PrivateTable");
        rows.ErrorOnly(Prefix + "JoinPrivateTable");
        rows.ErrorOnly(Prefix + "SwitchTable");
        rows.Gated(Prefix + "NewUserJoin", (_, data) => entrance.NewUserJoin(data));
        rows.Plain(Prefix + "UserWalletUpdate", (_, data) => entrance.WalletUpdate(data));
        // The second callback takes the refusal: it resets the leaving flag, so that a later
        // message about another seat is not taken for the answer to my request.
        rows.Gated(
            Prefix + "LeaveTable",
            (_, data) => entrance.Deliver(table => table.TableLeave(data)),
            _ => entrance.Deliver(table => table.LeaveRefused()));
        rows.Ignored(Prefix + "UserCard");
        rows.Ignored(Prefix + "FinishRound");

        // The same method serves a restored table, where TableSetup passes the time left from the
        // record.
        Plain("GameTimerStart", (table, data) => table.ShowRoundTimer(data.Int("timer")));
        Plain("BootCollect", (table, data) => table.BootCollection(data));
        Plain("CardDeal", (table, data) => table.CardDealNow(data));
        Plain("Dealer_Msg", (table, data) => table.ActivityMessage(data.Text("msg")));
        Plain("WaittingOppoMsg", (table, data) => table.WaitForOpponents(data.Text("msg")));
        Plain("TurnStart", (table, data) => table.Turns.UserTurnStart(data));
        Gated("Chal", (table, data) => table.Turns.UserChaal(data));
        // A show is handled as a chaal, by the same method.
        Gated("Show", (table, data) => table.Turns.UserChaal(data));
        Gated("ViewCard", (table, data) => table.Turns.UserCardSee(data));
        Gated("ViewCardInfo", (table, data) => table.Turns.UserCardSeeData(data));
        Gated("CardPack", (table, data) => table.Turns.UserCardPack(data));
        Gated("SideShowRequest", (table, data) => table.SideShow.HandleSideShowRequest(data));
        Gated("SideShowRequestAccept", (table, data) => table.SideShow.HandleSideShowAccept(data));
        Gated("SideShowRequestReject", (table, data) => table.SideShow.HandleSideShowReject(data));
        Gated("Winners", (table, data) => table.WinningDataSet(data));
        Gated("DealerTip", (table, data) => table.UserTip(data));
        Gated("TableShortInfo", (table, data) => table.SetTableInfoData(data));
        Gated("LowWalletPopup", (table, _) => table.OpenWarning());

        // Adds the prefix and swaps the entrance for its table, so the rows above name only the
        // event and the manager's method. Gated below does the same for gated rows.
        void Plain(string name, Action<TeenPattiManager, Message> work) =>
            rows.Plain(Prefix + name, (_, data) => entrance.Deliver(table => work(table, data)));

        void Gated(string name, Action<TeenPattiManager, Message> work) =>
            rows.Gated(Prefix + name, (_, data) => entrance.Deliver(table => work(table, data)));
    }
}
