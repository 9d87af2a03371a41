namespace GameHall.Engine;

/// <summary>Hands the mouse, a finger and the keyboard to the controls that they reach.</summary>
public sealed class InputRouter(Stage stage, IClipboard clipboard)
{
    const float DragThreshold = 10;
    const int ProbesPerSide = 7;

    Control? hovered;
    Control? pressed;
    TextInput? focus;
    Vector2 pressedAt;

    /// <summary>The field that typing goes to.</summary>
    public TextInput? Focused => focus is { IsShown: true, Enabled: true } ? focus : null;

    public bool IsOverControl => hovered is { IsShown: true, Enabled: true };

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Pointer { get; private set; } = Screen.Centre;

    /// <summary>Grows whenever the pointer or a key goes down, so that a scene can tell an idle player.</summary>
    public int Presses { get; private set; }

    /// <summary>Grow as the pointer goes down and comes up, wherever, for a control that times a press itself.</summary>
    public (int Downs, int Ups) PointerPresses { get; private set; }

    /// <summary>Where the pointer last came up.</summary>
    public Vector2 ReleasedAt { get; private set; }

    /// <summary>From the pointer going down until it comes up or the press is cancelled.</summary>
    public bool IsPointerDown { get; private set; }

    internal IClipboard Clipboard => clipboard;

    public void PointerMoved(Vector2 point) => stage.Guard(() =>
    {
        Pointer = point;
        if (pressed is null)
        {
            Hover(ControlAt(point));
            return;
        }

        // A drag that starts on a row or a button belongs to the list around it.
        if (!pressed.KeepsDrags && Vector2.Distance(point, pressedAt) > DragThreshold
            && Enclosing<ScrollView>(pressed.Parent) is { CanScroll: true } list)
        {
            pressed.OnRelease(inside: false);
            pressed = list;
            list.OnPress(pressedAt);
        }

        if (pressed is { Enabled: true, IsDestroyed: false })
        {
            pressed.OnDrag(point);
        }
    });

    public void PointerPressed(Vector2 point) => stage.Guard(() =>
    {
        Pointer = point;
        Presses++;
        PointerPresses = (PointerPresses.Downs + 1, PointerPresses.Ups);
        CancelPress();
        IsPointerDown = true;
        var control = ControlAt(point);
        Hover(control);
        Focus(control as TextInput);

        // A disabled row takes no press, but its list can still be dragged by it.
        pressed = control ?? (Enclosing<ScrollView>(NodeAt(point)) is { CanScroll: true } list ? list : null);
        pressedAt = point;
        pressed?.OnPress(point);
    });

    public void PointerReleased(Vector2 point) => stage.Guard(() =>
    {
        (Pointer, ReleasedAt) = (point, point);
        PointerPresses = (PointerPresses.Downs, PointerPresses.Ups + 1);
        IsPointerDown = false;
        var control = pressed;
        pressed = null;
        if (control is { IsDestroyed: false })
        {
            control.OnRelease(inside: ControlAt(point) == control);
        }

        Hover(ControlAt(point));
    });

    /// <summary>The pointer has left the window or the finger has lifted: nothing is hovered any more.</summary>
    public void PointerLeft() => Hover(null);

    /// <summary>Ends a press without a tap.</summary>
    public void CancelPress()
    {
        IsPointerDown = false;
        var control = pressed;
        pressed = null;
        control?.OnRelease(inside: false);
    }

    /// <param name="notches">Positive scrolls towards the start.</param>
    public void Wheel(Vector2 point, float notches) => Enclosing<ScrollView>(NodeAt(point))?.Wheel(notches);

    public void Type(string text) => stage.Guard(() =>
    {
        Presses++;
        Focused?.Insert(text);
    });

    public void Press(Key key, bool shift = false) => stage.Guard(() =>
    {
        Presses++;
        if (key == Key.Tab)
        {
            FocusNext(shift ? -1 : 1);
        }
        else if (key == Key.Escape)
        {
            Focus(null);
            stage.Scenes.Active?.OnBackKey();
        }
        else if (Focused is { } field && (key != Key.Enter || PointOn(field) is not null))
        {
            // Enter stands for a tap, so whatever covers the field stops it too.
            field.Press(key, shift);
        }
    });

    /// <summary>The enabled control that a tap on a point of the screen reaches.</summary>
    public Control? ControlAt(Vector2 point) => NodeAt(point) is Control { Enabled: true } control ? control : null;

    /// <summary>A point at which a tap reaches the control, its centre if that will do; null where none does.</summary>
    public Vector2? PointOn(Control control)
    {
        if (!control.IsShown || !control.Enabled)
        {
            return null;
        }

        var box = control.Bounds;
        for (var probe = 0; probe < ProbesPerSide * ProbesPerSide; probe++)
        {
            float Share(int step) => (((step + (ProbesPerSide / 2)) % ProbesPerSide) + 0.5f) / ProbesPerSide;
            var share = new Vector2(Share(probe % ProbesPerSide), Share(probe / ProbesPerSide));
            var point = control.ToWorld(new Vector2(box.Left, box.Top) + (control.Size * share));
            if (ControlAt(point) == control)
            {
                return point;
            }
        }

        return null;
    }

    static T? Enclosing<T>(Node? node) where T : Node => node is null ? null : node as T ?? Enclosing<T>(node.Parent);

    static Node? HitTest(Node node, Vector2 inParent)
    {
        if (!node.IsDrawn || !node.TakesTaps || !Matrix3x2.Invert(node.LocalTransform, out var inverse))
        {
            return null;
        }

        var local = Vector2.Transform(inParent, inverse);
        if (node.Clips && !node.Bounds.Contains(local.X, local.Y))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], local) is { } hit)
            {
                return hit;
            }
        }

        return node.BlocksTaps && node.Contains(local) ? node : null;
    }

    Node? NodeAt(Vector2 point) => Screen.Bounds.Contains(point.X, point.Y) ? HitTest(stage.Root, point) : null;

    void Hover(Control? control)
    {
        if (control != hovered)
        {
            hovered?.OnHover(false);
            hovered = control;
            hovered?.OnHover(true);
        }
    }

    void Focus(TextInput? input)
    {
        if (input != focus)
        {
            focus?.OnFocus(false);
            focus = input;
            focus?.OnFocus(true);
        }
    }

    void FocusNext(int step)
    {
        var fields = stage.Root.Descendants().OfType<TextInput>().Where(input => PointOn(input) is not null).ToList();
        if (fields.Count > 0)
        {
            var at = focus is null ? -1 : fields.IndexOf(focus);
            Focus(fields[(Math.Max(at, step < 0 ? 0 : -1) + step + fields.Count) % fields.Count]);
            focus!.Press(Key.SelectAll, shift: false);
        }
    }
}
