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

        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));

        SceneObject.RefreshActivity();
    }

    /// <summary>Destroys the scene object: neither can be without the other.</summary>
    internal override void DestroyNow() => SceneObject.DestroyNow();

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
        MarkMoved();
    }

    internal virtual Transform CopyPlacement() =>
        new() { LocalPosition = localPosition, LocalRotation = localRotation, LocalScale = localScale };

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkMoved();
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
