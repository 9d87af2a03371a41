/*
 * Builds a seat from sprites and labels placed through SeatPlan.At, so one set of offsets is
 * mirrored into whichever corner the plan names. The constructor makes what every seat has and
 * exposes the labels, avatar and coin for PlayerManager to fill or read. The step buttons and the
 * arrow are added later, by separate calls for the player's own seat.
 */
namespace GameHall.Client.Games.FishRush;

/// <summary>A seat's look: the player's plate in its corner, and the cannon's mount with the bet.</summary>
sealed class SeatView : Node
{
    const float HereSeconds = 2;

    static readonly SKRect FaceBox = SKRect.Inflate(SKRect.Empty, Avatar.Radius, Avatar.Radius);

    readonly SeatPlan plan;

    /// <param name="gun">Goes between the mount and the bet.</param>
    public SeatView(ClientCore core, SeatPlan plan, Node gun)
    {
        this.plan = plan;
        Add(new Sprite("fish-rush/mount") { Rotation = plan.OnTop ? 180 : 0 }, plan.At(440, 48));
        Add(gun);
        Bet = Add(new Sprite(Skins.Well(96, 28)), plan.At(440, 19)).Add(new Label("", Styles.Money(18), 82));

        var plate = Add(new Sprite(Skins.Panel(236, 62, 16)), plan.At(178, 40));
        // The avatar at 52 is nearer the screen's side than the plate at 178, so the texts move 14
        // away from it: rightwards on a left seat, leftwards on a right one.
        var shift = plan.OnLeft ? 14 : -14;
        UserName = plate.Add(new Label("", Styles.Body(16), 180), shift, -16);
        Well = plate.Add(new Sprite(Skins.Well(184, 26)), shift, 11);
        Coin = Well.Add(new Sprite("common/coin", 0.72f), -80, 0);
        Credit = Well.Add(new NumberLabel(Styles.Money(18), 124));
        Avatar = Add(new Avatar(core), plan.At(52, 44));
        // Face stays 0 in the plan of the player's own seat, which therefore gets no drawn face or
        // ring here.
        if (plan.Face > 0)
        {
            Avatar.Add(new Sprite(Picture.Compose(FaceBox, $"""<use href="#avatar-{plan.Face}"/>""")));
            Avatar.Add(new Sprite(VipLevels.Ring(0)));
        }
    }

    public Avatar Avatar { get; }

    public Label UserName { get; }

    public NumberLabel Credit { get; }

    public Label Bet { get; }

    public Node Coin { get; }

    Node Well { get; }

    public void AddOwnButtons(Action<int> stepBet)
    {
        Add(new RoundButton("BetMinus", "common/icon-minus", () => stepBet(-1), 0.9f, Jewel.Ruby), plan.At(368, 26));
        Add(new RoundButton("BetPlus", "common/icon-plus", () => stepBet(1), 0.9f, Jewel.Emerald), plan.At(512, 26));
    }

    public void ShowHereMarker()
    {
        var marker = Add(new Sprite("fish-rush/here-arrow"), plan.At(440, 176));
        marker.Add(new Label("You are here", Styles.Gold(28)), 0, -46);
        // The arrow swings between 176 and 192 from the seat's edge until the timer below destroys
        // it, label included.
        marker.MoveTo(plan.At(440, 192), 0.3f, Ease.InOutSine).YoYo();
        marker.After(HereSeconds, marker.Destroy);
    }
}
