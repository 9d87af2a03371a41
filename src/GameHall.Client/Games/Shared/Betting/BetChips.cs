namespace GameHall.Client.Games.Shared;

/// <summary>The chips that fly onto the table and lie there until the hub pays them out or removes them.</summary>
public sealed class BetChips(TableEventHub hub, SoundManager sound, Random random, ChipStyle style) : Node
{
    const float GrowthPerSecond = 4.5f;
    const float FirstScale = 0.5f;

    // Far more than can be told apart; beyond it the lowest chip makes room, so that a flood costs no frames.
    const int MostChips = 400;

    /// <summary>How many chips make an area with this total look played.</summary>
    public static int DecorativeCount(decimal total) => total switch
    {
        <= 0 => 0,
        >= 10 and <= 50 => 5,
        >= 101 and <= 200 => 10,
        >= 201 and <= 500 => 20,
        _ => 25,
    };

    /// <summary>Flies a chip between two points of the screen, with its sound.</summary>
    /// <param name="amount">Null flies a blank chip.</param>
    public Sprite Launch(
        decimal? amount, Vector2 from, Vector2 to, float seconds, Func<Sprite, IEnumerable<Wait>> winMove)
    {
        sound.PlayOneShot(Sounds.Chip);
        return Fly(amount, from, to, seconds, winMove);
    }

    /// <summary>Lays a chip on a point of the screen, without flight or sound.</summary>
    /// <param name="amount">Null for an amount that could not be read: the chip shows the blank face.</param>
    public void Place(decimal? amount, Vector2 at, Func<Sprite, IEnumerable<Wait>> winMove) =>
        Fly(amount, at, at, 0, winMove).SetScale(1);

    /// <summary>Spreads chips of random values over an area that already held bets when the player came.</summary>
    public void Decorate(BetArea area, decimal total, float seconds, Func<Sprite, IEnumerable<Wait>> winMove)
    {
        for (var i = 0; i < DecorativeCount(total); i++)
        {
            Fly(random.Pick(style.DecorativeValues), area.WorldPosition, area.RandomPoint(random), seconds, winMove);
        }
    }

    Sprite Fly(decimal? amount, Vector2 from, Vector2 to, float seconds, Func<Sprite, IEnumerable<Wait>> winMove)
    {
        if (Children.Count >= MostChips)
        {
            Children[0].Destroy();
        }

        var chip = Add(new Sprite(ChipRow.FaceOf(amount), style.Zoom), ToLocal(from));
        chip.Scale = new(FirstScale);
        chip.ScaleTo(1, (1 - FirstScale) / GrowthPerSecond, Ease.Linear);
        chip.MoveToWorld(to, seconds, Ease.OutExpo);
        hub.CoinKill.Subscribe(chip, chip.Destroy);
        hub.CoinWinMove.Subscribe(chip, () => chip.Run(winMove(chip)));
        return chip;
    }
}
