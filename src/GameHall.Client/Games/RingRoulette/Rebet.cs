namespace GameHall.Client.Games.RingRoulette;

/// <summary>Remembers the player's chips of the last round they played, and bets them again one by one.</summary>
public sealed class Rebet
{
    readonly Button button;
    readonly Action<RingArea, int> send;

    // The first `placed` of them are this round's; the rest are an earlier round's and can still be repeated.
    readonly List<(RingArea Area, int Amount)> chips = [];
    int placed;
    bool sending;

    public Rebet(Button button, Action<RingArea, int> send)
    {
        (this.button, this.send) = (button, send);
        button.Enabled = false;
        button.Tapped += Start;
    }

    /// <summary>
    /// True from the tap until the last chip has been echoed. After a refusal, or once the ring runs, it stays true
    /// until the table is reset, and taps on the areas are ignored until then.
    /// </summary>
    public bool IsRebet { get; private set; }

    public void OpenBetting() => (placed, button.Enabled) = (0, chips.Count > 0);

    public void CloseBetting() => (sending, button.Enabled) = (false, false);

    /// <summary>Sends no more of the chips.</summary>
    public void Stop() => sending = false;

    public void Reset()
    {
        CloseBetting();
        IsRebet = false;
    }

    /// <summary>A bet made by hand replaces whatever has not been repeated in this round.</summary>
    public void BetAccepted()
    {
        button.Enabled = false;
        if (!IsRebet)
        {
            chips.RemoveRange(placed, chips.Count - placed);
        }
    }

    /// <summary>The echo of one of the player's bets has come, before its answer or after it.</summary>
    public void ChipShown(RingArea area, int amount)
    {
        BetAccepted();
        if (IsRebet && chips[placed] == (area, amount))
        {
            placed++;
            SendNext();
        }
        else
        {
            chips.Insert(placed++, (area, amount));
        }
    }

    /// <summary>
    /// The echo of one of the player's bets was worth nothing. It joins no list; a running rebet takes it for the echo
    /// of the chip it sent, and goes on.
    /// </summary>
    public void WorthlessChipShown()
    {
        if (IsRebet)
        {
            placed++;
            SendNext();
        }
    }

    void Start()
    {
        if (!IsRebet)
        {
            (button.Enabled, sending) = (false, true);
            SendNext();
        }
    }

    void SendNext()
    {
        IsRebet = placed < chips.Count;
        if (IsRebet && sending)
        {
            send(chips[placed].Area, chips[placed].Amount);
        }
    }
}
