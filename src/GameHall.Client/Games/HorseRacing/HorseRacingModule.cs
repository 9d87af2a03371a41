/*
 * Registers the game with the client core: a factory for its scene, and the rows that lead each
 * server message to its handler. TableManager.AddRows brings the rows common to tables, and the
 * game's own follow. A row names its handler by type, and HorseRacingScene provides the object of
 * that type.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>Plugs Horse Racing in: its scene and its dispatcher rows.</summary>
public static class HorseRacingModule
{
    /// <summary>
    /// Part of the message names in both directions, so it has to match the server's.
    /// </summary>
    public const string Prefix = "HORSE_RACING_";

    public static void Register(ClientCore core)
    {
        core.Games.Add(new("horse-racing", "HorsRacing", "horse_racing"), () => new HorseRacingScene(core));

        var rows = TableManager.AddRows<HorseRacingManager>(core, Prefix, readsPlayerList: false);
        // A refused bet brings no echo to BetInfo, so the limit has to hear of the answer here.
        rows.ErrorOnly(Prefix + "PLACE_BET", table => table.Limit.Answered());
        rows.Plain(Prefix + "START_RACE", (table, data) => table.SetRaceData(data));
        rows.Ignored(Prefix + "RESULT_HISTORY");

        var dispatcher = core.Dispatcher;
        dispatcher.For<Racecourse>()
            .Plain(Prefix + "SPEED_UPDATE", (course, data) => course.UpdateHorseSpeed(data["speed_info"]));
        dispatcher.For<TableChat>().Plain(TableChat.Event, (chat, data) => chat.SetAndMoveSticker(data));
        dispatcher.For<JackpotList>().Plain(JackpotList.Event, (list, data) => list.SetJackpotData(data));
        dispatcher.For<TrendPanel>().Plain(TrendPanel.Event, (trend, data) => trend.SetTrendData(data));
        dispatcher.For<LuckyPlayerPanel>().Plain(LuckyPlayerPanel.Event, (panel, data) => panel.SetListData(data));
        dispatcher.For<GamePlayerPage>()
            .Plain(GamePlayerPage.Event, (page, data) => page.SetListGamePlayerData(data));
    }
}
