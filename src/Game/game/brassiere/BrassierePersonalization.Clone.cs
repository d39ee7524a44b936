namespace Game;

sealed partial class BrassierePersonalization
{
    Transform? cloneBrassiere;
    Transform? cloneCorset;
    Transform? cloneHarness;
    SkinnedMesh? skinBrassiere;
    Transform? defaultMainBone;
    Transform[]? defaultBones;
    readonly List<Transform> cloneAccessores = [];

    // The clone's own copies of the anchor points, which stay on its unused skeleton once it wears hers.
    readonly List<SceneObject> clonesOwnPoints = [];

    public Transform? CloneBrassiere => cloneBrassiere.Exists() ? cloneBrassiere : null;

    /// <summary>The anchor points copied onto the model's bones, with the accessories on them.</summary>
    public IReadOnlyList<Transform> CloneAccessories => cloneAccessores;

    /// <summary>
    /// Builds the anchor points on the brassiere's bones and registers them with the model by placement. A bone that the
    /// brassiere lacks gives no point.
    /// </summary>
    public void SetAccessoryBonesToBrassiere()
    {
        if (GirlsPoints is not { } registry)
            return;

        registry.ClearList();
        foreach (var placement in accessoryPointConfig?.PlacementBones ?? [])
        {
            var points = new List<Transform>();
            foreach (var info in placement.AccessoryBones)
            {
                if (FindDeepChild(CurrentBrassiere, info.NameBone) is not { } bone)
                    continue;

                var point = new SceneObject(info.NameBone).Spawn(bone);
                Place(point.Transform, info.OffsetBone, info.RotateBone);
                points.Add(point.Transform);
            }

            registry.AddPosition(placement.TypePlacement, points);
        }
    }

    /// <summary>The first transform of that name in a breadth-first walk of a tree, the root included.</summary>
    public static Transform? FindDeepChild(Transform? root, string name)
    {
        if (!root.Exists())
            return null;

        var queue = new Queue<Transform>([root]);
        while (queue.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.Children)
                queue.Enqueue(child);
        }

        return null;
    }

    /// <summary>Makes the copy of the finished brassiere, with its pieces and accessories, that the model will wear.</summary>
    public void SetCloneBrassiere()
    {
        if (CloneBrassiere is { } old)
            old.SceneObject.Destroy();
        (cloneBrassiere, cloneCorset, cloneHarness, skinBrassiere) = (null, null, null, null);
        clonesOwnPoints.Clear();
        if (CurrentBrassiere is not { } original)
            return;

        var copy = original.SceneObject.Clone();
        cloneBrassiere = copy.Transform;
        var skins = copy.AllInTree<SkinnedMesh>().ToList();
        if (skins.Count >= 2)
            cloneCorset = skins[1].Transform;
        if (skins.Count >= 3)
            cloneHarness = skins[2].Transform;

        // A clone has the tree of its original, node for node, in the same order.
        var points = RegisteredPoints().Select(static point => point.SceneObject).ToHashSet();
        foreach (var (mine, theirs) in original.SceneObject.Tree().Zip(copy.Tree()))
        {
            if (points.Contains(mine))
                clonesOwnPoints.Add(theirs);
        }
    }

    /// <summary>
    /// Binds the clone and its pieces to a skeleton, and hangs copies of the anchor points, with the accessories on them, on
    /// its bones of the same names; the clone's own points go, so that each accessory shows once.
    /// </summary>
    public void SetRoot(Transform? mainBone, Transform[]? bones, bool isSaveDefault)
    {
        bones ??= [];
        if (CloneBrassiere?.SceneObject.FindInTree<SkinnedMesh>() is { } skin)
        {
            skinBrassiere = skin;
            if (isSaveDefault)
                (defaultMainBone, defaultBones) = (skin.RootBone, skin.Bones);
            (skin.Bones, skin.RootBone) = (bones, mainBone);
        }

        foreach (var piece in (ReadOnlySpan<Transform?>)[cloneCorset, cloneHarness])
        {
            if (piece.Exists() && piece.SceneObject.FindInTree<SkinnedMesh>() is { } pieceSkin)
                (pieceSkin.Bones, pieceSkin.RootBone) = (bones, mainBone);
        }

        if (objsAccessores.Count == 0 || GirlsPoints is not { } registry)
            return;

        DestroyCloneAccessories();
        foreach (var point in clonesOwnPoints)
            point.Destroy();
        clonesOwnPoints.Clear();
        foreach (var placement in accessoryPointConfig?.PlacementBones ?? [])
        {
            var points = registry.GetPositions(placement.TypePlacement) ?? [];
            for (int k = 0; k < placement.AccessoryBones.Length && k < points.Count; k++)
            {
                if (!points[k].Exists())
                    continue;

                var info = placement.AccessoryBones[k];
                var copy = points[k].SceneObject.Clone(points[k].Parent).Transform;
                cloneAccessores.Add(copy);
                copy.SetParent(bones.FirstOrDefault(bone => bone.Exists() && bone.Name == info.NameBone), keepWorldPlacement: false);
                Place(copy, info.OffsetBone, info.RotateBone);
            }
        }
    }

    /// <summary>Binds the clone back to the skeleton that it had before its first re-binding.</summary>
    public void SetDefaultRoot() => SetRoot(defaultMainBone, defaultBones, false);

    IEnumerable<Transform> RegisteredPoints() =>
        accessoryPointConfig?.PlacementBones.SelectMany(placement => GirlsPoints?.GetPositions(placement.TypePlacement) ?? [])
            .Where(static point => point.Exists()) ?? [];

    static void Place(Transform point, Vector3 offset, Vector3 euler)
    {
        point.LocalPosition = offset;
        point.LocalRotation = Angles.FromEuler(euler);
        point.LocalScale = Vector3.One;
    }

    void DestroyCloneAccessories()
    {
        foreach (var copy in cloneAccessores)
        {
            if (copy.Exists())
                copy.SceneObject.Destroy();
        }

        cloneAccessores.Clear();
    }
}
