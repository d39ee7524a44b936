namespace Velmora.Engine;

/// <summary>Knows how to build each scene, and loads and unloads them beside one another, always on a later frame.</summary>
public sealed class SceneLoader
{
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    readonly List<Scene> loaded = [];
    readonly Queue<(Operation Operation, Action Work)> pending = new();

    /// <summary>Raised when a scene's objects have woken, before they start.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene that is never unloaded: the home of objects made without a parent.</summary>
    public Scene Main { get; } = new("");

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public void Register(string name, Func<IEnumerable<SceneObject>> buildRoots) => builders.Add(name, buildRoots);

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Loads the scene that a run begins with, inside the call.</summary>
    public void LoadFirst(string name) => Build(name);

    public Operation Load(string name) => Later(() => Build(name));

    /// <summary>Loads a scene in place of all the others.</summary>
    public Operation Replace(string name) => Later(() =>
    {
        loaded.ToList().ForEach(TearDown);
        Build(name);
    });

    public Operation Unload(string name) =>
        Later(() => TearDown(Find(name) ?? throw new InvalidOperationException($"The scene {name} is not loaded.")));

    /// <summary>Moves a tree to the main scene, so that it outlives the scene that it was loaded with.</summary>
    public void KeepAlive(SceneObject root) => root.Transform.SetParent(null);

    /// <summary>Every living object, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects() =>
        loaded.Prepend(Main).SelectMany(static scene => scene.Roots).SelectMany(static root => root.Tree());

    internal Operation Later(Action work)
    {
        var operation = new Operation();
        pending.Enqueue((operation, work));
        return operation;
    }

    internal void RunPending()
    {
        for (int count = pending.Count; count > 0; count--)
        {
            var (operation, work) = pending.Dequeue();
            operation.Run(work);
        }
    }

    void Build(string name)
    {
        var build = builders.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene named {name}.");
        var roots = build().ToList();
        var scene = new Scene(name);
        loaded.Add(scene);
        roots.ForEach(root => root.MakeRootOf(scene));
        roots.ForEach(static root => root.RefreshActivity());
        Log.Guard(() => SceneLoaded?.Invoke(scene));
    }

    void TearDown(Scene scene)
    {
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();

        loaded.Remove(scene);
    }
}
