/*
 * Gathers the Register methods of the core, the lobby, the wallet and the games into one list of
 * delegates, each taking the ClientCore to plug into. Building the list runs none of them; the
 * calls are left to whoever walks it.
 */
using GameHall.Client.Games.AndarBahar;
using GameHall.Client.Games.Crash;
using GameHall.Client.Games.DragonTiger;
using GameHall.Client.Games.FishRush;
using GameHall.Client.Games.HorseRacing;
using GameHall.Client.Games.Instant.Mines;
using GameHall.Client.Games.Instant.Slot;
using GameHall.Client.Games.RingRoulette;
using GameHall.Client.Games.Roulette;
using GameHall.Client.Games.SevenUpDown;
using GameHall.Client.Games.TeenPatti;
using GameHall.Client.Lobby;
using GameHall.Client.Wallet;

namespace GameHall.Client;

/// <summary>Everything that plugs into the core. Adding a game touches its own folder and this list.</summary>
static class Modules
{
    /// <summary>
    /// The entries keep the order written here, with the core, lobby and wallet ahead of the games.
    /// </summary>
    public static IReadOnlyList<Action<ClientCore>> All { get; } =
    [
        CoreModule.Register,
        LobbyModule.Register,
        WalletModule.Register,
        DragonTigerModule.Register,
        SevenUpDownModule.Register,
        AndarBaharModule.Register,
        TeenPattiModule.Register,
        CrashModule.Register,
        HorseRacingModule.Register,
        RouletteModule.Register,
        RingRouletteModule.Register,
        FishRushModule.Register,
        MinesModule.Register,
        SlotModule.Register,
    ];
}
