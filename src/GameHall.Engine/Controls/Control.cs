namespace GameHall.Engine;

/// <summary>A named node that reacts to the pointer. Points are given in screen coordinates.</summary>
public abstract class Control : Node
{
    protected Control(string name, float width, float height)
        : base(name)
    {
        Size = new(width, height);
        BlocksTaps = true;
    }

    /// <summary>A disabled control still hides what lies behind it from taps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            OnEnabledChanged();
        }
    } = true;

    /// <summary>Whether a drag stays with this control even inside a scroll view.</summary>
    protected internal virtual bool KeepsDrags => true;

    protected internal virtual void OnHover(bool over)
    {
    }

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <param name="inside">Whether the pointer was still on the control, which makes the press a tap.</param>
    protected internal virtual void OnRelease(bool inside)
    {
    }

    protected virtual void OnEnabledChanged()
    {
    }
}
