namespace GameHall.Engine;

/// <summary>Knows the scenes by name and build index, and swaps the active one between frames.</summary>
public sealed class SceneDirector(Node holder)
{
    readonly List<(string Name, int? BuildIndex, Func<Scene> Build)> known = [];
    (string Name, Func<Scene> Build)? pending;

    /// <summary>Raised for a new scene before it starts, so that other modules can add to it.</summary>
    public event Action<Scene>? Built;

    public Scene? Active { get; private set; }

    public string ActiveName => Active?.Name ?? "";

    /// <summary>True from a load until the end of that frame.</summary>
    public bool IsLoading => pending is not null;

    public void Register(string name, Func<Scene> build, int? buildIndex = null) =>
        known.Add((name, buildIndex, build));

    /// <summary>Replaces the active scene at the end of this frame, even with a new copy of itself.</summary>
    public void Load(string name) => pending = (name, known.Single(scene => scene.Name == name).Build);

    public void Load(int buildIndex) => Load(known.Single(scene => scene.BuildIndex == buildIndex).Name);

    internal void FinishLoading()
    {
        if (pending is not var (name, build))
        {
            return;
        }

        pending = null;
        Active?.Destroy();
        Active = null;
        Active = holder.Add(build());
        Active.Name = name;
        Built?.Invoke(Active);
        Active.Start();
    }
}
