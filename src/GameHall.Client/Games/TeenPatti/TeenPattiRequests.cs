/*
 * Builds the requests that a Teen Patti player can send, each named by the game module's prefix
 * and an action, with named values where the action needs them. The methods keep no state and send
 * nothing themselves: a caller passes the result to ClientCore.Send, as TurnHandler does when an
 * action button is tapped.
 */
using System.Text.Json.Nodes;

namespace GameHall.Client.Games.TeenPatti;

/// <summary>Everything that Teen Patti sends.</summary>
static class TeenPattiRequests
{
    const string Prefix = TeenPattiModule.Prefix;

    public static Request BetList() =>
        Request.With(Prefix + "BetList", ("game_type", "teenpatti"), ("sub_type", "simple"));

    public static Request JoinTable(string betId) => Request.With(Prefix + "JoinTable", ("bet_id", betId));

    public static Request PrivateTable(string betId) => Request.With(Prefix + "PrivateTable", ("bet_id", betId));

    public static Request JoinPrivateTable(string roomCode) =>
        Request.With(Prefix + "JoinPrivateTable", ("private_game_id", roomCode));

    public static Request RejoinTable() => Request.Plain(Prefix + "ReJoinTable");

    public static Request SwitchTable() => Request.Plain(Prefix + "SwitchTable");

    public static Request LeaveTable() => new(Prefix + "LeaveTable", new JsonArray(""));

    public static Request TableShortInfo() => Request.With(Prefix + "TableShortInfo");

    public static Request ViewCard() => Request.Plain(Prefix + "ViewCard");

    public static Request CardPack() => Request.Plain(Prefix + "CardPack");

    /// <summary>
    /// The request is spelled "Chal", unlike the method. TurnHandler passes true only while the
    /// player's doubling is on, and the server then doubles the stake itself, so no amount is sent.
    /// </summary>
    public static Request Chaal(bool isIncrement) => Request.With(Prefix + "Chal", ("is_increment", isIncrement));

    public static Request Show() => Request.With(Prefix + "Show", ("is_increment", false));

    public static Request SideShowRequest(bool isIncrement) =>
        Request.With(Prefix + "SideShowRequest", ("is_increment", isIncrement));

    public static Request SideShowRequestAccept() => Request.With(Prefix + "SideShowRequestAccept");

    public static Request SideShowRequestReject() => Request.With(Prefix + "SideShowRequestReject");

    /// <summary>
    /// The tip travels as text, not as a JSON number.
    /// </summary>
    public static Request DealerTip(string amount) => Request.With(Prefix + "DealerTip", ("tip_amount", amount));
}
