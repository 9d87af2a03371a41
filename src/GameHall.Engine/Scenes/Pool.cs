namespace GameHall.Engine;

/// <summary>A layer of short-lived nodes that are used again. A node goes back by hiding itself.</summary>
public sealed class Pool<T>(Func<T> make) : Node where T : Node
{
    /// <summary>Shows a node that is not in use, or a new one. It still holds the state of its last use.</summary>
    public T Take()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is T { Visible: false } free)
            {
                free.Visible = true;
                return free;
            }
        }

        return Add(make());
    }
}
