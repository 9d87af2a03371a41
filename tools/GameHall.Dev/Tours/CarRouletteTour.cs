using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Car Roulette from its tile, with its count of players and its limit, which outlasts a cut.</summary>
public sealed class CarRouletteTour()
    : RingTour<CarRouletteTable.Marque>("car-roulette", "CarRoulette", "CarRouletteScene", ("Vajra", 2), "Jwala")
{
    protected override void PlayOwnRules(Player player)
    {
        NextBetting(player);
        player.SeePart(" Players");
        var before = player.Balance;
        Rig(player, 1);
        foreach (var car in (string[])["Maharaja", "Heera", "Titli", "Shikhar"])
        {
            Bet(player, 50, car);
        }

        player.CutAndRejoin();
        player.Tap("Lehar");
        player.See("Limit Reached");
        player.Shot("area-limit");
        Bet(player, 10, "Shikhar");
        ExpectLit(player, 1, 1);
        ExpectResult(player, before, (50 * 48) - 210);
    }
}
