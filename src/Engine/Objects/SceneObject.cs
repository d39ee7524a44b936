namespace Velmora.Engine;

/// <summary>
/// A node of a scene: a transform, components and children. A new object is a dormant draft that can be put together in
/// any order; it comes to life, with its whole tree, when it is spawned or given a living parent.
/// </summary>
public sealed class SceneObject : Entity
{
    readonly List<Component> components = [];
    bool activeSelf = true;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public UiRect UiRect => Transform as UiRect ?? throw new InvalidOperationException($"{Name} is not part of the interface.");
    public IReadOnlyList<Component> Components => components;

    /// <summary>A number from 0 to 31 by which cameras and ray casts choose objects.</summary>
    public int Layer { get; set; }

    /// <summary>The scene that owns this object; null for a draft.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : RootOf;

    /// <summary>This object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>In a scene, and switched on along with all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>How many times the object has been deactivated, by which its routines know that they have ended.</summary>
    internal int Deactivations { get; private set; }

    internal Scene? RootOf { get; private set; }

    /// <summary>Switches the object on or off; wake, enable and disable run inside the call.</summary>
    public SceneObject SetActive(bool active)
    {
        activeSelf = active;
        RefreshActivity();
        return this;
    }

    /// <summary>Adds components.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            component.AttachTo(this);
            components.Add(component);
        }

        foreach (var component in added)
            component.Sync();

        Transform.InvalidateLayout();
        return this;
    }

    /// <summary>Adds a component and hands it out, for wiring within one expression.</summary>
    public SceneObject With<T>(T component, out T added) where T : Component => With(added = component);

    /// <summary>Adds children, which keep their local placement.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPlacement: false);

        return this;
    }

    /// <summary>Hands this object out, for wiring within one expression.</summary>
    public SceneObject As(out SceneObject self) => self = this;

    /// <summary>Brings a draft to life under a parent, or in the main scene. It keeps its local placement.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            MakeRootOf(World.Scenes.Main);
        else
            Transform.SetParent(parent, keepWorldPlacement: false);

        RefreshActivity();
        return this;
    }

    /// <summary>Spawns a deep copy: references within the tree lead to their copies, and assets are shared.</summary>
    public SceneObject Clone(Transform? parent = null)
    {
        var copy = Cloner.Copy(this);
        if (parent is null)
            (copy.Transform.Position, copy.Transform.Rotation) = (Transform.Position, Transform.Rotation);

        return copy.Spawn(parent);
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of a type on this object, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or the nearest parent that has one.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>The first component of a type in this tree: depth first, from this object, active or not.</summary>
    public T? FindInTree<T>() where T : class => AllInTree<T>().FirstOrDefault();

    /// <summary>Every component of a type in this tree: depth first, from this object, active or not.</summary>
    public IEnumerable<T> AllInTree<T>() where T : class => Tree().SelectMany(static node => node.components).OfType<T>();

    /// <summary>This object and all beneath it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(static child => child.SceneObject.Tree()).Prepend(this);

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        components.Remove(component);
        Transform.InvalidateLayout();
    }

    internal void MakeRootOf(Scene? scene)
    {
        RootOf?.Remove(this);
        RootOf = scene;
        scene?.Add(this);
    }

    /// <summary>Settles the whole tree's activity first, so that callbacks see it as it will be, and then runs them.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        List<Component> affected = [];
        Settle(affected);

        // A group places only its active children; a tree that wakes is laid out whole.
        Transform.InvalidateLayoutOfTree();
        foreach (var component in affected)
            component.Sync();
    }

    internal override void DestroyNow()
    {
        SetActive(false);

        // A callback may move a child out of the tree, as when it goes back to a pool, and that child lives on.
        foreach (var component in AllInTree<Component>().ToList().Where(component => component.Transform.IsWithin(Transform)))
            component.DestroyNow();

        foreach (var node in Tree())
            node.IsDestroyed = node.Transform.IsDestroyed = true;

        MakeRootOf(null);
        Transform.LeaveParent();
    }

    bool ShouldBeActive => activeSelf && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? RootOf is not null);

    void Settle(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;

        affected.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.Settle(affected);
    }
}
