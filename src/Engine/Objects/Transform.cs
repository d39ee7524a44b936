namespace Velmora.Engine;

/// <summary>Where a scene object is, and its place among its parent and children. <see cref="Angles"/> gives the conventions.</summary>
public class Transform : Entity
{
    readonly List<Transform> children = [];
    SceneObject? owner;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    bool moved = true;
    bool awaitsLayout = true;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException("The transform is on no object.");
    public string Name => SceneObject.Name;
    public Transform? Parent { get; private set; }

    /// <summary>Walk it by index where a frame must not allocate.</summary>
    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Unit(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * Unit(value);
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down, which is exact unless an unevenly scaled parent holds a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                moved = false;
            }

            return localToWorld;
        }
    }

    /// <summary>All zeros while a scale is zero: everything then maps to the local origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>The place among the parent's children; in the interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent?.InvalidateLayout();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public void LookAt(Vector3 worldPoint) => Rotation = Angles.Facing(worldPoint - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Angles.FromEuler(euler);

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves this tree under another parent, and so into its scene; with none, a living tree goes to the main scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Name} cannot be moved: it or its new parent has been destroyed.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put beneath itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        SceneObject.MakeRootOf(parent is null && SceneObject.Scene is not null ? World.Scenes.Main : null);
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        InvalidateLayoutOfTree();

        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));

        SceneObject.RefreshActivity();
    }

    /// <summary>Destroys the scene object: neither can be without the other.</summary>
    internal override void DestroyNow() => SceneObject.DestroyNow();

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    /// <summary>Whether a layout in this tree may give another result than it gave at the last pass, which must then come here.</summary>
    internal bool AwaitsLayout => awaitsLayout;

    /// <summary>Marks this object, and those above it, for the next layout pass; above a marked object, all are marked already.</summary>
    internal void InvalidateLayout()
    {
        for (var node = this; node is { awaitsLayout: false }; node = node.Parent)
            node.awaitsLayout = true;
    }

    /// <summary>Marks the whole tree, and those above it: for a tree in a new place, whose sizes may follow its new parent's.</summary>
    internal void InvalidateLayoutOfTree()
    {
        MarkTree(this);
        Parent?.InvalidateLayout();

        static void MarkTree(Transform node)
        {
            node.awaitsLayout = true;
            foreach (var child in node.children)
                MarkTree(child);
        }
    }

    /// <summary>Taken by the layout pass as it comes here, before it lays out this tree.</summary>
    internal void TakeLayout() => awaitsLayout = false;

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        MarkMoved();
    }

    internal virtual Transform CopyPlacement() =>
        new() { LocalPosition = localPosition, LocalRotation = localRotation, LocalScale = localScale };

    /// <summary>Sets a field of the placement, and tells whether it changed.</summary>
    private protected bool Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;

        field = value;
        MarkMoved();
        return true;
    }

    static Quaternion Unit(Quaternion rotation) => rotation == default ? Quaternion.Identity : Quaternion.Normalize(rotation);

    static Vector3 Divide(Vector3 scale, Vector3 by) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), scale, scale / by);

    void MarkMoved()
    {
        // A child's matrix is only ever computed after its parent's, so beneath a moved transform all are marked already.
        if (moved)
            return;

        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
