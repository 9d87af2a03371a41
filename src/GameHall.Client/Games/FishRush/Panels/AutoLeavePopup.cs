namespace GameHall.Client.Games.FishRush;

/// <summary>Warns a player who has stopped touching anything, counts down, and ends the app.</summary>
sealed class AutoLeavePopup : FramedPopup
{
    const float CountdownSeconds = 60;
    const float WarningSeconds = 30;

    readonly InputRouter input;
    readonly Action quit;
    readonly NumberLabel secondsLeft;
    float timer = CountdownSeconds;
    int presses;

    public AutoLeavePopup(InputRouter input, Action quit)
        : base("AutoLeavePopup", "Still there?", 600, 400)
    {
        (this.input, this.quit, presses) = (input, quit, input.Presses);
        Body.Add(new Label("The app will close in", Styles.Body(22)), 0, -128);
        Body.Add(new Sprite("common/glow", 1.6f) { Opacity = 0.6f }, 0, -34);
        Body.Add(new Sprite(Skins.Round(Jewel.Sapphire), 2.6f), 0, -34);
        secondsLeft = Body.Add(new NumberLabel(Styles.Gold(54)), 0, -36);
        Body.Add(new Sprite(FishKind.Puffer.Portrait, 1.2f), -170, -34);
        Body.Add(new Sprite(FishKind.Clownfish.Portrait, 1.2f) { Scale = new(-1, 1) }, 170, -34);
        Body.Add(new Label("Touch the screen to stay at the table.", Styles.Prose(20)), 0, 62);
        Body.Add(new JewelButton("KeepPlaying", "Keep Playing", Jewel.Emerald, 250, 56, Stay), 0, 134);
        this.EveryFrame(Advance);
    }

    void Advance(float seconds)
    {
        timer -= seconds;
        if (timer <= WarningSeconds)
        {
            Warn();
        }

        // A touch in the frame that ends the countdown comes too late.
        if (input.Presses != presses)
        {
            Stay();
        }
    }

    void Warn()
    {
        if (!IsOpen)
        {
            OpenPanel();
        }

        var shown = Math.Max(0, (int)MathF.Round(timer));
        secondsLeft.Show(shown, "0");
        if (shown == 0)
        {
            quit();
        }
    }

    void Stay()
    {
        (timer, presses) = (CountdownSeconds, input.Presses);
        HidePanel();
    }
}
