namespace GameHall.PracticeServer;

/// <summary>A game in which a light runs around a ring and stops on one symbol, drawn by weight.</summary>
public abstract class RingTable<TSymbol>(Hall hall, TableRules rules, IReadOnlyList<TSymbol> symbols)
    : LiveTable<TSymbol>(hall, rules with { BettingEvent = "TIMER_START", HistoryLength = 12, PayoutSeconds = 4.5 })
    where TSymbol : RingSymbol
{
    public IReadOnlyList<TSymbol> Symbols => symbols;

    protected override string GameState => Phase == TablePhase.Pause ? "finish_state" : base.GameState;

    IEnumerable<string> Strip => History.Select(WinCard);

    /// <summary>From the spin on, the timer runs through to the next pause.</summary>
    int SecondsToPause =>
        (int)(SecondsLeft + (Phase == TablePhase.Reveal ? Rules.WinnerSeconds : 0) + Rules.PayoutSeconds);

    public override decimal Pays(TSymbol result, string area) => area == result.Area ? result.Multiplier : 0;

    /// <summary>An area for each symbol that pays. The practice players lean towards the likelier ones.</summary>
    protected static IEnumerable<AreaRule> AreasOf(IEnumerable<TSymbol> symbols) =>
        symbols.Where(symbol => symbol.Multiplier > 0).Select(symbol => new AreaRule(symbol.Area, 12 + symbol.Chance));

    protected override TSymbol Draw() => Dealer.Pick(symbols, symbol => symbol.Chance);

    protected override void DescribeBet(Payload echo, BetBook.Bet bet)
    {
        echo["user_bet"] = bet.Amount;
        echo["user_total_bet_amount"] = Bets.Total;
    }

    protected override void DescribeJoin(Payload answer, Account account)
    {
        answer["disp_user_total_bet"] = Bets.Total;
        answer["last_win_cards"] = Strip;
        answer["card_details"] = Bets.Of(account).GroupBy(bet => bet.Area)
            .ToDictionary(area => area.Key, area => area.Sum(bet => bet.Amount));
        if (Phase is TablePhase.Reveal or TablePhase.Winner)
        {
            answer["timer"] = SecondsToPause;
        }
    }

    protected override void DescribePhase(Payload push)
    {
        if (Phase == TablePhase.Reveal)
        {
            push["timer"] = SecondsToPause;
        }
        else if (Phase == TablePhase.Winner)
        {
            push["last_win_cards"] = Strip;
        }
    }
}
