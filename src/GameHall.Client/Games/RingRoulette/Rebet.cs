namespace GameHall.Client.Games.RingRoulette;

/// <summary>Remembers the player's chips of the last round they played, and bets them again one by one.</summary>
public sealed class Rebet
{
    readonly Button button;
    readonly Action<RingArea, int> send;

    // The first `placed` of them are this round's; the rest are an earlier round's and can still be repeated.
    readonly List<(RingArea Area, int Amount)> chips = [];
    int placed;

    public Rebet(Button button, Action<RingArea, int> send)
    {
        (this.button, this.send) = (button, send);
        button.Enabled = false;
        button.Tapped += Start;
    }

    /// <summary>True from the tap until the last chip has been echoed or one is refused.</summary>
    public bool IsRebet { get; private set; }

    public void OpenBetting() => (IsRebet, placed, button.Enabled) = (false, 0, chips.Count > 0);

    public void CloseBetting() => (IsRebet, button.Enabled) = (false, false);

    public void Stop() => IsRebet = false;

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

    void Start()
    {
        button.Enabled = false;
        SendNext();
    }

    void SendNext()
    {
        IsRebet = placed < chips.Count;
        if (IsRebet)
        {
            send(chips[placed].Area, chips[placed].Amount);
        }
    }
}
