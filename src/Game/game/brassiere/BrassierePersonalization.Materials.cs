namespace Game;

sealed partial class BrassierePersonalization
{
    // Every accessory of the pick that follows the fabric, with its own flags and set; the last one made is the current set.
    readonly List<Follower> followers = [];

    /// <summary>The material set of the texture-following accessory made last; empty when there is none.</summary>
    public IReadOnlyList<Material> AccessoryMaterials => followers.Count > 0 ? followers[^1].Set : [];

    IEnumerable<List<Material>> AccessorySets => followers.Select(static follower => follower.Set);

    /// <summary>A copy of each material, in order, named for its source.</summary>
    public static List<Material> CreateMaterials(IReadOnlyList<Material> sources) => [.. sources.Select(Copy)];

    /// <summary>A copy of each material, in order, named for its source, in a main colour.</summary>
    public static List<Material> CreateMaterials(IReadOnlyList<Material> sources, Color main)
    {
        var copies = CreateMaterials(sources);
        foreach (var copy in copies)
            copy.Color = main;
        return copies;
    }

    /// <summary>A copy of each asset that is a material, in order.</summary>
    public static List<Material> CreateMaterials(IEnumerable<Asset?> assets) => CreateMaterials([.. assets.OfType<Material>()]);

    static Material Copy(Material source)
    {
        var copy = source.Copy();
        copy.Name = "Material " + source.Name;
        return copy;
    }

    /// <summary>Destroys every material of a list and empties it.</summary>
    public static void ClearMaterials(List<Material>? materials)
    {
        if (materials is null)
            return;

        foreach (var material in materials)
            material.Destroy();
        materials.Clear();
    }

    /// <summary>Destroys the instance materials of the first renderer under an object.</summary>
    public static void ClearMaterials(SceneObject? piece)
    {
        if (piece.Exists() && piece.FindInTree<Drawable>() is { } renderer)
        {
            foreach (var material in renderer.Materials)
                material.Destroy();
        }
    }

    /// <summary>
    /// Puts a material list on the first skinned mesh under a piece, slot by slot; a slot beyond the list keeps what it shows.
    /// </summary>
    public static void SetMaterialToSkinnedMesh(Transform? target, IReadOnlyList<Material> materials)
    {
        if (target.Exists())
            Put(target.SceneObject.FindInTree<SkinnedMesh>(), materials);
    }

    /// <summary>Puts a material list on the first rigid mesh under an object, slot by slot.</summary>
    public static void SetMaterialToMesh(SceneObject? target, IReadOnlyList<Material> materials)
    {
        if (target.Exists())
            Put(target.FindInTree<MeshRenderer>(), materials);
    }

    static void Put(Drawable? renderer, IReadOnlyList<Material> materials)
    {
        if (renderer is null)
            return;

        // Reading the instances copies the shared slots once, so that what is replaced here is ours to destroy.
        var current = renderer.Materials;
        var next = new Material[current.Length];
        for (int slot = 0; slot < current.Length; slot++)
        {
            next[slot] = slot < materials.Count ? materials[slot] : current[slot];
            if (next[slot] != current[slot])
                current[slot].Destroy();
        }

        renderer.SharedMaterials = next;
    }

    /// <summary>
    /// Gives an accessory its set: a slot that follows the fabric takes a copy of the fabric's slot, any other a copy of its
    /// own material.
    /// </summary>
    void TakeAccessorySet(SceneObject accessory, Material[] own, List<bool> flags, List<Material> fabric)
    {
        var chosen = new Material[own.Length];
        for (int slot = 0; slot < own.Length; slot++)
        {
            bool follows = slot < flags.Count && flags[slot] && slot < fabric.Count;
            chosen[slot] = follows ? fabric[slot] : own[slot];
        }

        var set = CreateMaterials(chosen, Color.White);
        followers.Add(new Follower(accessory, own, flags, set));
        SetMaterialToMesh(accessory, set);
    }

    /// <summary>Gives every fabric-following accessory a new set made from a fabric.</summary>
    void RedressFollowers(List<Material> fabric)
    {
        var before = followers.ToArray();
        followers.Clear();
        foreach (var follower in before)
        {
            if (follower.Instance.Exists())
                TakeAccessorySet(follower.Instance, follower.Own, follower.Flags, fabric);
            ClearMaterials(follower.Set);
        }
    }

    void ClearAccessorySets()
    {
        foreach (var follower in followers)
            ClearMaterials(follower.Set);
        followers.Clear();
    }

    /// <summary>An accessory whose slots follow the fabric where its flags say, the materials it came with, and the set it shows.</summary>
    sealed record Follower(SceneObject Instance, Material[] Own, List<bool> Flags, List<Material> Set);
}
