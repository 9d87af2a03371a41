namespace GameHall.Client.Games.RingRoulette;

/// <summary>How chips come to a ring game's areas, and where they go at the payout.</summary>
sealed class RingChips(RingScene scene)
{
    const float OwnFlightSeconds = 0.3f;
    const float BumpDelay = 0.05f;
    const float BumpSeconds = 0.1f;
    const float BumpScale = 1.25f;
    const float FadeDelay = 0.2f;
    const float FadeSeconds = 0.5f;
    const float GatherSeconds = 0.5f;
    const float WinFlightSeconds = 1;
    const float LossFlightSeconds = 0.7f;
    const float LossLingerSeconds = 0.1f;
    const int LossChipsPerArea = 5;

    static readonly (float Least, float Most) WinWait = (1, 1.3f);
    static readonly (float Least, float Most) LossWait = (0.8f, 1.4f);

    readonly AudioSource mixCoin = scene.Sound.NewSource();
    readonly Dictionary<RingArea, int> lossChips = [];
    RingArea winner = null!;
    bool isLossClip;

    public required float OthersFlightSeconds { get; init; }

    /// <summary>The scatter of the game's ordinary areas, where the payout gathers the chips.</summary>
    public required Vector2 GatherSpread { get; init; }

    /// <summary>Whether a chip that has landed hides until the payout, leaving the amounts to the labels.</summary>
    public bool FadeAfterLanding { get; init; }

    Random Random => scene.Core.Random;

    /// <param name="amount">Null flies a blank chip.</param>
    public void Fly(decimal? amount, Vector2 from, RingArea area, UserStatus owner)
    {
        var to = area.RandomPoint(Random);
        var seconds = owner == UserStatus.MyUser ? OwnFlightSeconds : OthersFlightSeconds;
        var chip = scene.Chips.Launch(amount, from, to, seconds, paid => Leave(paid, area, owner));
        chip.MoveToWorld(to, seconds, Ease.Linear);
        chip.ScaleTo(BumpScale, BumpSeconds, Ease.Linear, seconds + BumpDelay).YoYo(2);
        if (FadeAfterLanding)
        {
            chip.FadeTo(0, FadeSeconds, delay: seconds + BumpDelay + (2 * BumpSeconds) + FadeDelay);
        }
    }

    /// <summary>Lays down a chip that was bet before the scene began. It stays in view.</summary>
    public void Place(int amount, RingArea area, UserStatus owner) =>
        scene.Chips.Place(amount, area.RandomPoint(Random), paid => Leave(paid, area, owner));

    /// <summary>Gathers the chips on the winner; the player's winning ones go home, the rest to the others.</summary>
    public void PayOut(RingArea winningArea)
    {
        (winner, isLossClip) = (winningArea, true);
        lossChips.Clear();
        scene.Hub.CoinWinMove.Raise();
    }

    IEnumerable<Wait> Leave(Sprite chip, RingArea area, UserStatus owner)
    {
        var wins = area == winner && owner == UserStatus.MyUser;
        if (wins || (lossChips[area] = lossChips.GetValueOrDefault(area) + 1) <= LossChipsPerArea)
        {
            chip.StopTweens();
            (chip.Opacity, chip.Scale) = (1, Vector2.One);
            chip.MoveToWorld(winner.WorldPosition + Random.Offset(GatherSpread), GatherSeconds, Ease.OutExpo);
            var (least, most) = wins ? WinWait : LossWait;
            yield return Wait.Seconds(Random.Range(least, most));
            if (wins)
            {
                yield return chip.MoveToWorld(scene.Seats.Own.WorldPosition, WinFlightSeconds, Ease.Linear);
            }
            else
            {
                PlayMixCoin();
                yield return chip.MoveToWorld(scene.OthersPile.WorldPosition, LossFlightSeconds, Ease.Linear);
                yield return Wait.Seconds(LossLingerSeconds);
            }
        }

        chip.Destroy();
    }

    void PlayMixCoin()
    {
        if (isLossClip && !mixCoin.IsPlaying)
        {
            scene.Sound.PlayEffect(Sounds.Coins, mixCoin);
        }

        isLossClip = false;
    }
}
