namespace GameHall.Engine;

/// <summary>One object of the scene tree: a transform, a look, children, and the activities that end with it.</summary>
public class Node
{
    readonly List<Node> children = [];
    List<Activity>? activities;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool IsDestroyed { get; private set; }

    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, as a card is turned over.</summary>
    public float Flip { get; set; }

    /// <summary>The local point that sits at <see cref="Position"/>; the node turns and scales about it.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>A hidden node is neither drawn nor tapped, but its activities go on.</summary>
    public bool Visible { get; set; } = true;

    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Light added to the images of this node and all below it, after the tint. The innermost holds.</summary>
    public SKColor? AddedLight { get; set; }

    /// <summary>The local rectangle used for taps, clipping and fill amounts.</summary>
    public SKRect Bounds { get; set; }

    /// <summary>Setting it centres <see cref="Bounds"/> on the origin.</summary>
    public Vector2 Size
    {
        get => new(Bounds.Width, Bounds.Height);
        set => Bounds = new(-value.X / 2, -value.Y / 2, value.X / 2, value.Y / 2);
    }

    /// <summary>Cuts drawing and taps off at <see cref="Bounds"/>.</summary>
    public bool Clips { get; set; }

    /// <summary>Where what the node and its children draw fades out; null for nowhere. Only a scroll view sets it.</summary>
    internal EdgeFade? Fade { get; set; }

    /// <summary>The share of <see cref="Bounds"/> that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Taps inside <see cref="Bounds"/> do not reach what lies behind.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>When false, taps pass through this node and all below it.</summary>
    public bool TakesTaps { get; set; } = true;

    public Matrix3x2 LocalTransform
    {
        get
        {
            var scale = Flip == 0 ? Scale : Scale with { X = Scale.X * MathF.Cos(float.DegreesToRadians(Flip)) };
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var matrix = new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, 0, 0);
            matrix.Translation = Position - Vector2.TransformNormal(Pivot, matrix);
            return matrix;
        }
    }

    public Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    /// <summary>The position on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Whether this node and everything above it is visible, at a size and opacity above 0.</summary>
    public bool IsShown => !IsDestroyed && IsDrawn && (Parent?.IsShown ?? Stage is not null);

    internal bool IsDrawn => Visible && Opacity > 0 && Scale.X != 0 && Scale.Y != 0 && Fill > 0;

    /// <summary>Null until the node hangs in a stage's tree.</summary>
    protected internal Stage? Stage { get; private set; }

    /// <summary>Puts a child in front of the others, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.IsDestroyed)
        {
            return child;
        }

        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (IsDestroyed)
        {
            child.Destroy();
        }
        else if (Stage is not null && child.Stage is null)
        {
            child.Attach(Stage);
        }

        return child;
    }

    public T Add<T>(T child, float x, float y) where T : Node => Add(child, new Vector2(x, y));

    public T Add<T>(T child, Vector2 position) where T : Node
    {
        child.Position = position;
        return Add(child);
    }

    public void BringToFront() => Parent?.Add(this);

    public void SendToBack()
    {
        if (Parent?.children.Remove(this) == true)
        {
            Parent.children.Insert(0, this);
        }
    }

    /// <summary>Takes the node out of the tree for good and ends everything that it and its children own.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        DestroyChildren();
        for (var i = 0; i < activities?.Count; i++)
        {
            activities[i].Cancel();
        }

        OnDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (children is [.., var child])
        {
            if (child.IsDestroyed)
            {
                // It is in the middle of its own end, which is what has led here.
                children.RemoveAt(children.Count - 1);
            }

            child.Destroy();
        }
    }

    /// <summary>Everything below this node, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Makes this node the owner of an activity, which first advances in the next frame.</summary>
    public T Own<T>(T activity) where T : Activity
    {
        if (IsDestroyed)
        {
            activity.Cancel();
        }
        else
        {
            (activities ??= []).Add(activity);
        }

        return activity;
    }

    /// <summary>Stops this node's tweens where they are: those on one property, or all.</summary>
    public void StopTweens(object? property = null, Tween? except = null)
    {
        for (var i = 0; i < activities?.Count; i++)
        {
            if (activities[i] is Tween tween && tween != except
                && (property is null || property.Equals(tween.Property)))
            {
                tween.Cancel();
            }
        }
    }

    /// <summary>Whether a local point counts as inside, for taps.</summary>
    public virtual bool Contains(Vector2 local) => Bounds.Contains(local.X, local.Y);

    /// <summary>Draws the node's own look, behind its children.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    protected virtual void OnAttached(Stage stage)
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void Attach(Stage stage)
    {
        Stage = stage;
        OnAttached(stage);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Stage is null)
            {
                children[i].Attach(stage);
            }
        }
    }

    internal void CollectActivities(List<Activity> running)
    {
        if (activities is { Count: > 0 })
        {
            activities.RemoveAll(static activity => !activity.IsRunning);
            running.AddRange(activities);
        }

        foreach (var child in children)
        {
            child.CollectActivities(running);
        }
    }
}
