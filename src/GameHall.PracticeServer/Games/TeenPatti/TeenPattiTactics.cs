namespace GameHall.PracticeServer;

/// <summary>How practice players play. They know their own cards once they have looked, and nobody else's.</summary>
public class TeenPattiTactics(Random random)
{
    const double BluffChance = 0.1;
    const double StrongHand = 0.9;
    const int LongGame = 6;

    /// <summary>Whether a blind player looks before this turn. A raised stake makes them curious.</summary>
    public virtual bool Looks(TeenPattiSeat seat) =>
        Chance(seat.Table.Stake > seat.Table.Stakes.Boot ? 0.7 : 0.25 + (0.15 * seat.TurnsPlayed));

    public virtual TeenPattiMove Choose(TeenPattiSeat seat)
    {
        var table = seat.Table;
        if (!seat.HasSeen)
        {
            return Chance(BluffChance) ? TeenPattiMove.Raise : TeenPattiMove.Chaal;
        }

        // Each further turn and each doubling asks for a better hand.
        var strength = seat.Hand!.Strength;
        var pressure = seat.TurnsPlayed + Math.Log2((double)table.Stake / table.Stakes.Boot);
        var weak = strength < Math.Min(0.75, 0.25 + (0.07 * pressure));
        var wantsAnEnd = seat.TurnsPlayed >= LongGame || (strength < StrongHand && Chance(0.45));
        return (weak && !Chance(BluffChance), wantsAnEnd) switch
        {
            (true, _) => table.AllowsShow && Chance(0.5) ? TeenPattiMove.Show : TeenPattiMove.Pack,
            (_, true) when table.AllowsShow => TeenPattiMove.Show,
            (_, true) when table.AllowsSideShow(seat) => TeenPattiMove.SideShow,
            _ => strength >= StrongHand && Chance(0.4) ? TeenPattiMove.Raise : TeenPattiMove.Chaal,
        };
    }

    /// <summary>A fair hand welcomes a side show; a poor one fears it; a strong one wants the pot to grow.</summary>
    public virtual bool Accepts(TeenPattiSeat seat) =>
        Chance(seat.Hand!.Strength is > 0.55 and < StrongHand ? 0.85 : 0.35);

    bool Chance(double share) => random.NextDouble() < share;
}
