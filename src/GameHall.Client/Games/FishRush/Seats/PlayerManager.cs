using System.Globalization;

namespace GameHall.Client.Games.FishRush;

/// <summary>One seat: its credit, its bet and its cannon. All but the first are run by the client.</summary>
public sealed class PlayerManager : Node
{
    readonly ClientCore core;
    readonly SeatView view;
    IReadOnlyList<int> betSlots = [];
    int betIndex;

    internal PlayerManager(ClientCore core, SeatPlan plan, Sea sea, Pool<Bullet> bullets)
    {
        (this.core, Plan, Visible) = (core, plan, false);
        Key = plan.Index.ToString(CultureInfo.InvariantCulture);
        Gun = new(this, sea, bullets, core.Stage.Input);
        view = Add(new SeatView(core, plan, Gun));
        (view.UserName.Text, Credit, Bet) = (plan.Name, plan.Credit, plan.Bet);
        if (IsPlayer)
        {
            view.AddOwnButtons(StepBet);
        }
    }

    public SeatPlan Plan { get; }

    /// <summary>The "player_key" of its hits.</summary>
    public string Key { get; }

    public bool IsPlayer => Plan.Index == 0;

    public GunManager Gun { get; }

    public int Bet { get; private set; }

    public decimal Credit
    {
        get;
        internal set
        {
            field = value;
            view.Credit.Show(CreditText(value));
        }
    }

    /// <summary>A plain number, such as 1234.5: no fixed decimals and no separators.</summary>
    public static string CreditText(decimal credit) => ((double)credit).ToString(CultureInfo.CurrentCulture);

    /// <summary>Where the coins of its catches fly to.</summary>
    public Vector2 CoinTarget => view.Coin.WorldPosition;

    internal void Enter(IReadOnlyList<int> slots)
    {
        Visible = true;
        ChooseBetIndex(slots);
        if (IsPlayer)
        {
            view.ShowHereMarker();
        }
        else
        {
            this.Run(new Opponent(Gun, core.Random).Shoot());
        }
    }

    internal void ShowUser(string name, string pictureUrl)
    {
        view.UserName.Text = name;
        view.Avatar.Show(pictureUrl, vipLevel: 0);
    }

    /// <summary>Keeps the bet where the slots have it, and else the place among them.</summary>
    internal void ChooseBetIndex(IReadOnlyList<int> slots)
    {
        betSlots = slots;
        var match = slots.ToList().LastIndexOf(Bet);
        SetBet(match >= 0 ? match : Math.Min(betIndex, slots.Count - 1));
    }

    void StepBet(int step) => SetBet((betIndex + step + betSlots.Count) % betSlots.Count);

    void SetBet(int index)
    {
        (betIndex, Bet) = (index, betSlots[index]);
        view.Bet.Text = Bet.ToString("F2", CultureInfo.CurrentCulture);
    }
}
