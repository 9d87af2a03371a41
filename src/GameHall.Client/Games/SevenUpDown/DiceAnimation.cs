namespace GameHall.Client.Games.SevenUpDown;

/// <summary>The bowl with the two dice. It comes forward for a roll, shows the total and goes back.</summary>
public sealed class DiceAnimation : Node
{
    /// <summary>The largest scale, which is the one that the art is drawn sharp at.</summary>
    internal const float ForwardScale = 1.3f;

    const float RestingScale = 0.7f;
    const float ForwardSeconds = 0.3f;
    const float ShowSeconds = 1.8f;
    const float BackSeconds = 0.2f;

    static readonly Vector2 ForwardPlace = new(-6, -78);
    static readonly Vector2 RestingPlace = new(140, -240);

    readonly SoundManager sound;
    readonly Random random;
    readonly Node panel;
    readonly Node plate;
    readonly Label total;
    readonly Die[] rollingDice;
    Activity? rolling;

    public DiceAnimation(SoundManager sound, Random random)
    {
        (this.sound, this.random) = (sound, random);
        panel = Add(new Node { Scale = new(RestingScale) }, RestingPlace);
        var art = panel.Add(new Node { Scale = new(1 / ForwardScale) });
        art.Add(new Sprite("seven-up-down/bowl", ForwardScale));
        var floor = art.Add(new Node());

        // The dice that roll, and the two that show the faces once they have stopped.
        rollingDice = [.. ((float[])[190, 10]).Select(bearing => floor.Add(new Die(bearing) { Visible = false }))];
        (First, Second) = (floor.Add(new Die(bearing: 190)), floor.Add(new Die(bearing: 10)));
        plate = art.Add(new Sprite("seven-up-down/medal", ForwardScale) { Visible = false }, 0, 136);
        total = plate.Add(new Label("", Styles.Gold(54), 84), 0, -1);
        First.Rest(3);
        Second.Rest(4);
    }

    /// <summary>The first of the dice that show the faces.</summary>
    public Die First { get; }

    public Die Second { get; }

    /// <summary>Whether the rolling dice are out, in place of the faces.</summary>
    public bool IsRolling => rollingDice[0].Visible;

    /// <summary>Takes the place of a roll that is still running. The total is shown as it was sent.</summary>
    public void DiceAnimate(int first, int second, int sum)
    {
        rolling?.Cancel();
        rolling = this.Run(Roll(first, second, sum));
    }

    IEnumerable<Wait> Roll(int first, int second, int sum)
    {
        ShowTotal("");
        panel.ScaleTo(ForwardScale, ForwardSeconds, Ease.OutExpo);
        panel.MoveTo(ForwardPlace, ForwardSeconds);
        yield return Wait.Seconds(ForwardSeconds);

        sound.PlayEffect("seven-up-down/roll");
        ShowRolling(true);
        rollingDice[0].Tumble(first, random);
        rollingDice[1].Tumble(second, random);
        yield return Wait.Seconds(Die.TumbleSeconds);

        sound.PlayEffect("seven-up-down/result");
        ShowTotal($"{sum}");
        First.Rest(first);
        Second.Rest(second);
        ShowRolling(false);
        yield return Wait.Seconds(ShowSeconds);

        panel.ScaleTo(RestingScale, BackSeconds, Ease.OutCubic);
        panel.MoveTo(RestingPlace, BackSeconds);
        ShowTotal("");
    }

    void ShowRolling(bool shown)
    {
        rollingDice[0].Visible = rollingDice[1].Visible = shown;
        First.Visible = Second.Visible = !shown;
    }

    /// <summary>The total sits on a plate of its own, which goes with it.</summary>
    void ShowTotal(string text) => (total.Text, plate.Visible) = (text, text != "");
}
