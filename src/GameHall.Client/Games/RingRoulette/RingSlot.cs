namespace GameHall.Client.Games.RingRoulette;

/// <summary>One place on the ring. Several may bear the same symbol.</summary>
public sealed class RingSlot : Node
{
    const float StepSeconds = 0.1f;
    const float WinScale = 1.28f;
    const float WinSeconds = 0.35f;

    readonly SlotLook look;
    readonly Sprite light;
    readonly Sprite icon;

    public RingSlot(RingSymbol symbol, SlotLook look)
    {
        (Id, this.look) = (symbol.Id, look);
        Add(new Sprite(look.Ground));
        light = Add(new Sprite(look.Lit) { Opacity = 0 });
        icon = Add(new Sprite(symbol.Picture, look.IconZoom));
    }

    public int Id { get; }

    public bool IsLit => light.Opacity > 0;

    /// <summary>The light has come to this slot.</summary>
    public void Light()
    {
        BringToFront();
        light.StopTweens();
        light.Opacity = 1;
        this.ScaleTo(look.LitScale, StepSeconds);
        icon.ScaleTo(look.LitIconScale, StepSeconds);
    }

    /// <summary>The light has stopped here: the slot pulses until it is reverted.</summary>
    public void Pulse()
    {
        BringToFront();
        light.StopTweens();
        light.Opacity = 1;
        this.SetScale(1);
        this.ScaleTo(WinScale, WinSeconds, Ease.InOutSine).YoYo();
    }

    /// <summary>The light has moved on: the slot stays lit for one step more, then goes back.</summary>
    public void Revert()
    {
        light.Animate(nameof(Opacity), () => light.Opacity, 0, left => light.Opacity = left > 0 ? 1 : 0, StepSeconds);
        this.ScaleTo(1, StepSeconds, Ease.Linear, StepSeconds);
        icon.ScaleTo(1, StepSeconds, Ease.Linear, StepSeconds);
    }

    /// <summary>The table is reset: the light goes out at once, and a pulse stops.</summary>
    public void PutOut()
    {
        light.StopTweens();
        light.Opacity = 0;
        this.StopTweens(nameof(Scale));
        if (!look.KeepsPulseSize)
        {
            this.ScaleTo(1, StepSeconds, Ease.Linear);
        }
    }
}
