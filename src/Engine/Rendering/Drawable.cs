namespace Velmora.Engine;

/// <summary>Shows a mesh to the cameras, with one material for each sub-mesh.</summary>
public abstract class Drawable : Component
{
    readonly List<Material> instances = [];
    Material[] slots = [];

    public Mesh? Mesh { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Whether it is drawn. One that runs unseen is still listed, to be kept ready on the graphics card, so that showing it
    /// makes nothing new: for a part seen in short spells, like closed eyelids.
    /// </summary>
    public bool IsShown { get; set; } = true;

    /// <summary>Among see-through things, a higher order is drawn later, whatever the distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>The materials themselves, which others may be showing too. The array is the caller's own.</summary>
    public Material[] SharedMaterials
    {
        get => [.. slots];
        set => slots = [.. value];
    }

    /// <summary>The first slot of <see cref="SharedMaterials"/>.</summary>
    public Material SharedMaterial
    {
        get => slots[0];
        set => slots = [value, .. slots.Skip(1)];
    }

    /// <summary>The instance materials: reading replaces each shared one by a copy, once, which is destroyed with this.</summary>
    public Material[] Materials => [.. Enumerable.Range(0, slots.Length).Select(InstanceAt)];

    /// <summary>The first slot of <see cref="Materials"/>.</summary>
    public Material Material => InstanceAt(0);

    internal ReadOnlySpan<Material> Slots => slots;

    /// <summary>Called before each view is drawn: says where the mesh is now, and is the place to turn it to the viewer.</summary>
    protected internal abstract MeshPose Place(Mesh mesh, in Viewpoint view);

    protected internal override void OnCloned() => instances.Clear();

    // Not in OnDestroy, which an object that has never been active does not get.
    internal override void DestroyNow()
    {
        base.DestroyNow();
        foreach (var instance in instances)
            instance.Destroy();
    }

    Material InstanceAt(int slot)
    {
        instances.RemoveAll(static instance => !instance.Exists());
        if (!instances.Contains(slots[slot]))
            instances.Add(slots[slot] = slots[slot].Copy());

        return slots[slot];
    }
}
