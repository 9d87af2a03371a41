/*
 * Holds the dispatcher's table of event names against a list written out by hand, so that a name
 * added, dropped or moved to another kind fails until both sides agree. The list keeps one block
 * of names per kind; the first test flattens it into pairs of name and kind, sorts these and the
 * live table the same way, and compares the two. The second test goes past the table: it enters a
 * scripted game, empties the log, pushes one crash event and reads which line the log got.
 */
namespace GameHall.Tests.Core;

/// <summary>Every event name the dispatcher knows, and how each row treats the error flag.</summary>
public sealed class DispatcherRowTests : WorldTest
{
    // Two differ from the table as first drawn up: the Andar Bahar history that nobody asks for is dropped, and a
    // refused profile change is told to the player.
    static readonly Dictionary<RowKind, string> Expected = new()
    {
        [RowKind.Gated] = """
            AppLunchDetails SEND_OTP VERIFY_OTP PROFILE_INFO AVATARS REFER_INFO CHIPS_RANK_LISTS MAIL_LISTS MAIL_INFO
            NOTICE_LISTS USER_WINNER_POPUP DRAGON_TIGER_PLACE_BET SEVEN_UP_PLACE_BET ANDAR_BAHAR_PLACE_BET
            TEENPATTI_BetList TEENPATTI_TableInfo TEENPATTI_ReJoinTable TEENPATTI_NewUserJoin TEENPATTI_LeaveTable
            TEENPATTI_LowWalletPopup TEENPATTI_CardPack TEENPATTI_Chal TEENPATTI_Show TEENPATTI_ViewCard
            TEENPATTI_ViewCardInfo TEENPATTI_SideShowRequest TEENPATTI_SideShowRequestAccept
            TEENPATTI_SideShowRequestReject TEENPATTI_Winners TEENPATTI_DealerTip TEENPATTI_TableShortInfo
            DEPOSIT_LISTS SUCCESS_DEPOSIT SUPPORTS MANUAL_PAYMENT_INFO MANUAL_PAYMENT RECORDS SAFE_INFO SAFE_TAKE_IN
            SAFE_TAKE_OUT VIP_INFO DAILY_BONUS_INFO DAILY_BONUS_COLLECT WEEKLY_BONUS_COLLECT MONTHLY_BONUS_COLLECT
            LEVEL_BONUS_COLLECT RANK_LISTS REFER_RULE_INFO REFER_REFERREL_LISTS GET_BONUS_ERN_LIST GET_BONUS_RECORD
            WEEKLY_EXTRA_BONUS_INFO CLAIM_WEEKLY_EXTRA_BONUS WITHDRAW_INFO SPINNER_INFO SPINNER_START SPINNER_RECORDS
            SPINNER_BIG_WINS SPINNER_CURRENT_WINS CRASH_CASH_IN ZOO_GAME_PLACE_BET CAR_GAME_PLACE_BET
            MINES_START_SPIN MINES_CARD_CRASH MINES_CLAIM_WIN SLOT_STOP_SPIN SLOT_NEW_LUCKY_USERS
            SLOT_LUCKY_USERS_HISTORY FISH_RUSH_BetList FISH_RUSH_FishKill
            """,
        [RowKind.Entry] = """
            DRAGON_TIGER_GAME_INFO SEVEN_UP_GAME_INFO ANDAR_BAHAR_GAME_INFO CRASH_GAME_INFO HORSE_RACING_GAME_INFO
            ROULETTE_GAME_INFO MINES_GAME_INFO SLOT_GAME_INFO FISH_RUSH_GameInfo
            """,
        [RowKind.Close] = """
            DRAGON_TIGER_CLOSE_GAME SEVEN_UP_CLOSE_GAME ANDAR_BAHAR_CLOSE_GAME CRASH_CLOSE_GAME
            HORSE_RACING_CLOSE_GAME ROULETTE_CLOSE_GAME ZOO_GAME_CLOSE_GAME CAR_GAME_CLOSE_GAME MINES_CLOSE_GAME
            SLOT_CLOSE_GAME
            """,
        [RowKind.ErrorOnly] = """
            TEENPATTI_JoinTable TEENPATTI_SwitchTable TEENPATTI_PrivateTable TEENPATTI_JoinPrivateTable
            HORSE_RACING_PLACE_BET ROULETTE_PLACE_BET SLOT_START_SPIN SLOT_PLACE_BET UPDATE_PROFILE
            """,
        [RowKind.Notice] = """
            MAIL_BONUS_CLAIM MAIL_REMOVE MOBILE_LINK_GUEST REFER_BONUS_CLAIM WITHDRAW_PLACE BANK_ADD UPI_ADD
            """,
        [RowKind.Quiet] = """
            NEW_MAILS
            """,
        [RowKind.Plain] = """
            OSR USER_BLOCK SETTING UPDATED_WALLET hb DRAGON_TIGER_INIT_GAME DRAGON_TIGER_GAME_TIMER_START
            DRAGON_TIGER_START_SPIN DRAGON_TIGER_WINNER_DECLARE DRAGON_TIGER_WINNERS_INFO DRAGON_TIGER_BET_INFO
            DRAGON_TIGER_JOIN_USERS DRAGON_TIGER_LEAVE_USERS DRAGON_TIGER_JOINED_USER_LISTS
            DRAGON_TIGER_RESULT_HISTORY SEVEN_UP_INIT_GAME SEVEN_UP_GAME_TIMER_START SEVEN_UP_START_SPIN
            SEVEN_UP_WINNER_DECLARE SEVEN_UP_WINNERS_INFO SEVEN_UP_BET_INFO SEVEN_UP_JOIN_USERS SEVEN_UP_LEAVE_USERS
            SEVEN_UP_JOINED_USER_LISTS ANDAR_BAHAR_INIT_GAME ANDAR_BAHAR_GAME_TIMER_START ANDAR_BAHAR_START_SPIN
            ANDAR_BAHAR_WINNER_DECLARE ANDAR_BAHAR_WINNERS_INFO ANDAR_BAHAR_BET_INFO ANDAR_BAHAR_JOIN_USERS
            ANDAR_BAHAR_LEAVE_USERS ANDAR_BAHAR_JOINED_USER_LISTS TEENPATTI_BootCollect TEENPATTI_CardDeal
            TEENPATTI_TurnStart TEENPATTI_GameTimerStart TEENPATTI_Dealer_Msg TEENPATTI_WaittingOppoMsg
            TEENPATTI_UserWalletUpdate CRASH_INIT_GAME CRASH_GAME_TIMER_START CRASH_PLAN_START CRASH_PLAN_CRASH
            CRASH_CASH_OUT CRASH_USER_CASH_OUT CRASH_AUTO_REMOVE CRASH_RESULT_HISTORY HORSE_RACING_INIT_GAME
            HORSE_RACING_GAME_TIMER_START HORSE_RACING_START_RACE HORSE_RACING_SPEED_UPDATE
            HORSE_RACING_WINNER_DECLARE HORSE_RACING_WINNERS_INFO HORSE_RACING_BET_INFO HORSE_RACING_JOIN_USERS
            HORSE_RACING_LEAVE_USERS HORSE_RACING_CHAT HORSE_RACING_TREND_REPORTS HORSE_RACING_LUCKY_USERS_HISTORY
            HORSE_RACING_ONLINE_USERS_HISTORY HORSE_RACING_JACKPORT_USER_LISTS
            ROULETTE_INIT_GAME ROULETTE_GAME_TIMER_START ROULETTE_START_SPIN ROULETTE_WINNER_DECLARE
            ROULETTE_WINNERS_INFO ROULETTE_BET_INFO ROULETTE_JOIN_USERS ROULETTE_LEAVE_USERS
            ROULETTE_JOINED_USER_LISTS ZOO_GAME_GAME_INFO ZOO_GAME_INIT_GAME ZOO_GAME_TIMER_START ZOO_GAME_START_SPIN
            ZOO_GAME_WINNER_DECLARE ZOO_GAME_WINNERS_INFO ZOO_GAME_BET_INFO ZOO_GAME_JOIN_USERS ZOO_GAME_LEAVE_USERS
            ZOO_GAME_JOINED_USER_LISTS CAR_GAME_GAME_INFO CAR_GAME_INIT_GAME CAR_GAME_TIMER_START CAR_GAME_START_SPIN
            CAR_GAME_WINNER_DECLARE CAR_GAME_WINNERS_INFO CAR_GAME_BET_INFO CAR_GAME_JOIN_USERS CAR_GAME_LEAVE_USERS
            CAR_GAME_JOINED_USER_LISTS SLOT_LUCKY_PLAYER SLOT_JACKPOT_AMOUNT_UPDATE
            """,
        [RowKind.Ignored] = """
            DRAGON_TIGER_LOSE SEVEN_UP_RESULT_HISTORY SEVEN_UP_LOSE ANDAR_BAHAR_RESULT_HISTORY ANDAR_BAHAR_LOSE
            TEENPATTI_UserCard TEENPATTI_FinishRound HORSE_RACING_RESULT_HISTORY HORSE_RACING_JOINED_USER_LISTS
            ROULETTE__LOSE ZOO_GAME_LOSE CAR_GAME_LOSE
            """,
    };

    /// <summary>
    /// A name missing from the dispatcher, an extra one in it and one filed under another kind each
    /// make the two sequences differ. A new event therefore needs an entry in Expected as well as
    /// in the dispatcher.
    /// </summary>
    [Fact]
    public void EachKnownNameHasItsKind()
    {
        // Splitting on space, line feed and carriage return with empty entries removed makes the
        // layout of the blocks irrelevant, so names may be rewrapped freely. The Quiet block, for
        // instance, gives the single pair (NEW_MAILS, Quiet). Duplicates are not dropped: a name
        // listed under two kinds gives two pairs, which a table with one kind per name cannot
        // match.
        var expected = Expected
            .SelectMany(kind => kind.Value.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .Select(name => (name, kind.Key)))
            .OrderBy(row => row.name, StringComparer.Ordinal);
        // The order in which the dispatcher holds its rows does not matter, since both sides are
        // sorted by name. Ordinal comparison gives the same order under every culture and puts
        // upper case before lower, so CRASH_PLAN_CRASH comes before hb.
        var actual = World.Guest().Core.Dispatcher.Kinds
            .Select(row => (name: row.Key, row.Value))
            .OrderBy(row => row.name, StringComparer.Ordinal);
        // Pairs are compared in order, so one missing name shifts all that follow it; the first
        // difference is the one to look at.
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// In the second row only the mobile number is masked, 9000011111 becoming ***, while the id
    /// and the name stay readable. The other two rows must reach the log unchanged, the empty
    /// object included, so masking may not drop or reorder anything else.
    /// </summary>
    [Theory]
    [InlineData("CRASH_PLAN_CRASH", "{'last_win_cards':['2|a']}", "{'last_win_cards':['2|a']}")]
    [InlineData(
        "CRASH_USER_CASH_OUT",
        "{'user_id':'x','name':'Ravi','mobile':'9000011111'}",
        "{'user_id':'x','name':'Ravi','mobile':'***'}")]
    [InlineData("CRASH_RESULT_HISTORY", "{}", "{}")]
    public void SomeCrashRowsWriteTheirDataToTheLogFirstWithoutItsSecrets(string name, string data, string logged)
    {
        var player = World.Guest().EnterScripted("Crash", "Crash");
        // Entering the game may write lines of its own; once they are gone, what is found below
        // was written from the push onwards.
        player.Log.Lines.Clear();
        player.Push(name, data, err: null);
        // Contains on a collection looks for an equal element, so the whole line has to match:
        // name, colon, space and data, with nothing before or after.
        Assert.Contains($"{name}: {Json(logged)}", player.Log.Lines);
        // This looks inside each line, so the number may not slip out through some other line
        // either. In the rows without a mobile number it holds by itself.
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("9000011111"));
    }
}
