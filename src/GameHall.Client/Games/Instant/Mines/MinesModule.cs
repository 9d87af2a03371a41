/*
 * Registers the game with the core and ties its message names to code: Start, Open and Claim build
 * the requests, and the dispatcher rows hand the answers under the same names to the MinesManager
 * that MinesScene provides.
 */
namespace GameHall.Client.Games.Instant.Mines;

/// <summary>Plugs Mines in: its scene, its dispatcher rows and its requests.</summary>
public static class MinesModule
{
    internal const string GameInfo = "MINES_GAME_INFO";
    internal const string StartSpin = "MINES_START_SPIN";
    internal const string CloseGame = "MINES_CLOSE_GAME";

    const string CardCrash = "MINES_CARD_CRASH";
    const string ClaimWin = "MINES_CLAIM_WIN";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("mines", "Mines", "mines_game"), () => new MinesScene(core));

        var rows = core.Dispatcher.For<MinesManager>();
        rows.Entry(GameInfo, (game, data) => game.JoinOldGame(data));
        // A refusal drops the oldest unanswered start, so that its bet and count are not paired
        // with a later answer.
        rows.Gated(StartSpin, (game, data) => game.StartRound(data), game => game.StartRefused());
        rows.Gated(CardCrash, (game, data) => game.SetScratchData(data));
        rows.Gated(ClaimWin, (game, data) => game.SetWinData(data));
        rows.Close(CloseGame);
    }

    internal static Request Start(decimal bet, int mines) => Request.With(
        StartSpin,
        ("bet", FormattableString.Invariant($"{Request.Shortest(bet)}")),
        ("mines", FormattableString.Invariant($"{mines}")));

    /// <summary>
    /// The box counts from 1, as MinesBoard numbers it; the answer comes back under the same name,
    /// to SetScratchData.
    /// </summary>
    internal static Request Open(string ticket, int box) =>
        Request.With(CardCrash, ("ticket_id", ticket), ("position", box));

    internal static Request Claim(string ticket) => Request.With(ClaimWin, ("ticket_id", ticket));
}
