namespace GameHall.Client.Core;

/// <summary>The palace at night under the logo, in front of which the app starts and the player logs in.</summary>
abstract class PalaceScene : Scene
{
    protected PalaceScene()
    {
        Add(new Sprite("common/palace-night"));
        Add(Effects.Twinkles(new Vector2(600, 200), rate: 5), 640, 230);
        Add(new Sprite("common/logo"), 640, 170).MoveTo(new(640, 178), 2.5f, Ease.InOutSine).YoYo();
    }
}
