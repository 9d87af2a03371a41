namespace GameHall.Engine;

/// <summary>The root of one screen. Its single instances live exactly as long as it does.</summary>
public abstract class Scene : Node
{
    readonly List<object> instances = [];

    /// <summary>Makes an object the scene's single instance of its kind.</summary>
    public T Provide<T>(T instance) where T : class
    {
        instances.Add(instance);
        return instance;
    }

    /// <summary>The scene itself or its single instance of a kind; null where it has none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var instance in instances)
        {
            if (instance is T found)
            {
                return found;
            }
        }

        return this as T;
    }

    /// <summary>Runs once the scene is complete and active.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void OnBackKey()
    {
    }
}
