/*
 * Builds its content afresh at each Show and clears it with Hide, so no picture or text is kept
 * from one win to the next. Show sets everything going at once, on delays counted from its call:
 * the popup opens, a wave spreads, then the board and the animal spring out. ZooRouletteManager
 * shows it when a winner is declared and hides it when the table is cleared.
 */
namespace GameHall.Client.Games.RingRoulette;

/// <summary>Presents the animal that has won, in turning rays.</summary>
sealed class WinRaysPopup : Node
{
    const int LastIdWithMultiplier = 9;
    const float MedalY = 6;
    const float OpenSeconds = 0.1f;
    const float WaveSeconds = 0.6f;
    const float WaveGoneSeconds = 1;
    const float WaveScale = 10;
    const float TurnSeconds = 7;
    const float SpringSeconds = 1;
    const float BoardDelay = 0.3f;
    const float AnimalDelay = 0.4f;
    const float ShownSeconds = 8;
    const float CloseSeconds = 0.5f;

    public void Show(RingSymbol animal)
    {
        Hide();
        var popup = Add(new Node { Scale = Vector2.Zero });
        popup.ScaleTo(1, OpenSeconds, Ease.Linear);
        // Shrinking starts 8 seconds after Show, and Hide empties the node at 8.5.
        popup.ScaleTo(0, CloseSeconds, delay: ShownSeconds).Then(Hide);

        // Hides the waterfall and its title, over which the popup stands.
        popup.Add(new Box(172, 350, new SKColor(0xFF04221A), 11));
        popup.Add(new Sprite("common/ray-burst", 1.05f), 0, MedalY).TurnBy(-360, TurnSeconds).Loop();

        // Drawn large and scaled down, so that it is still sharp when it has spread.
        var wave = popup.Add(new Node { Scale = Vector2.Zero }, 0, MedalY);
        // With the wave's own scale of 10, this 0.2 ends at twice the picture's size.
        wave.Add(new Sprite("zoo-roulette/win-wave") { Scale = new(0.2f) });
        wave.ScaleTo(WaveScale, WaveSeconds, Ease.Linear, OpenSeconds);
        wave.FadeTo(0, WaveSeconds, Ease.InQuad, OpenSeconds);
        wave.After(WaveGoneSeconds, wave.Destroy);

        var board = Spring(popup.Add(new Sprite("zoo-roulette/win-board", 0.84f), 0, MedalY), BoardDelay);
        // The crocodile's Id, 14, lies above 9, so its board shows no "x0"; the Lion, Id 1, shows
        // "x24".
        var multiplier = animal.Id <= LastIdWithMultiplier ? animal.MultiplierText : "";
        board.Add(new Label(animal.Name, Styles.Gold(25), 146), 0, 82);
        board.Add(new Label(multiplier, Styles.Gold(46)), 0, -114);
        Spring(popup.Add(new Sprite(animal.Picture, 1.22f), 0, MedalY - 2), AnimalDelay);
    }

    public void Hide() => DestroyChildren();

    static Sprite Spring(Sprite part, float delay)
    {
        part.Scale = Vector2.Zero;
        part.ScaleTo(1, SpringSeconds, Ease.OutElastic, delay);
        return part;
    }
}
