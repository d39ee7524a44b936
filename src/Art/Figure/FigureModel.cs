namespace Velmora.Art.Figure;

/// <summary>
/// A model, made from code: the skeleton under a root, the skinned body (skin, and the briefs and band in two slots), head, brows
/// and shoes, and the materials and atlas that they wear, which this owns and destroys.
/// </summary>
public sealed class FigureModel
{
    static readonly Color SkinShadow = Color.Hex(0xE3B5B4);
    static readonly Color DeepSkinShadow = Color.Hex(0xCDAAB4);

    FigureModel(SceneObject root, Transform[] bones, Mesh[] meshes, Material[] materials, Bitmap[] textures)
        => (Root, Bones, Meshes, Materials, Textures) = (root, bones, meshes, materials, textures);

    public SceneObject Root { get; }

    /// <summary>The bones by index, as <see cref="Skeleton"/> names them.</summary>
    public Transform[] Bones { get; }

    public IReadOnlyList<Mesh> Meshes { get; }
    public IReadOnlyList<Material> Materials { get; }

    /// <summary>The body atlas, which the skin of the body and the face share, and the underwear's pattern.</summary>
    public IReadOnlyList<Bitmap> Textures { get; }

    public Bitmap Atlas => Textures[0];

    public SkinnedMesh Body => Part("Body");
    public SkinnedMesh Head => Part(FigureMeshes.Face);
    public SkinnedMesh Brows => Part("Brows");
    public SkinnedMesh Shoes => Part("Shoes");

    /// <summary>Builds a model with a face, standing in the catalogue's pose.</summary>
    public static FigureModel Make(MakeUp face, Color underwear, Color brows, Color shoes) =>
        Make(Begin(face), underwear, brows, shoes);

    /// <summary>
    /// Begins a model's meshes and atlas on other threads, which a model built later from it takes up, so that they may be
    /// made while the player waits for something else. Her atlas may be painted smaller than the full one, for a figure only
    /// ever seen small.
    /// </summary>
    public static FigureParts Begin(MakeUp face, int atlasSide = FaceAtlas.Side) =>
        new(face, Task.Run(FigureMeshes.Make), Task.Run(() => FaceAtlas.Paint(face, atlasSide)));

    /// <summary>Builds a model from the parts begun for her, waiting for any that are not ready.</summary>
    public static FigureModel Make(FigureParts parts, Color underwear, Color brows, Color shoes)
    {
        var (face, atlas) = (parts.Face, parts.Atlas);
        var meshes = parts.Meshes.Result;

        // Her face is only ever drawn: its 16 MB of pixels need not stay once the graphics card has them.
        atlas.Result.OnlyDrawn = true;
        var skin = new Material("Skin", Finish.Skin)
        {
            MainTexture = atlas.Result,
            ShadowColor = face.Skin.R < 0.8f ? DeepSkinShadow : SkinShadow,
        };
        var trim = TrimPattern.Make();
        var cloth = new Material("Underwear", Finish.Cloth with { Dyed = true })
        {
            Color = underwear,
            ShadowColor = underwear * Dye.ShadowTint,
            MainTexture = trim,
        };
        var brow = new Material("Brows", Finish.Cloth with { OutlineWidth = 0 }) { Color = brows, ShadowColor = brows * Dye.ShadowTint };
        var leather = new Material("Shoes", Finish.Cloth with { Gloss = 0.5f }) { Color = shoes, ShadowColor = shoes * Dye.ShadowTint };

        var root = new SceneObject("Figure");
        var skeleton = new SceneObject("Skeleton").Transform;
        skeleton.SetParent(root.Transform, keepWorldPlacement: false);
        var bones = Skeleton.Make(skeleton);
        Contrapposto.ApplyTo(bones);

        Material[][] slots = [[skin, cloth, cloth], [skin], [brow], [leather]];
        for (int i = 0; i < meshes.Length; i++)
        {
            var part = new SceneObject(meshes[i].Name).With(new SkinnedMesh
            {
                Mesh = meshes[i],
                SharedMaterials = slots[i],
                Bones = bones,
                RootBone = bones[Skeleton.Pelvis],
            });
            part.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        }

        return new FigureModel(root, bones, meshes, [skin, cloth, brow, leather], [atlas.Result, trim]);
    }

    /// <summary>Destroys the model's objects, meshes, materials and atlas.</summary>
    public void Destroy()
    {
        Root.Destroy();
        foreach (var mesh in Meshes)
            mesh.Destroy();
        foreach (var material in Materials)
            material.Destroy();
        foreach (var texture in Textures)
            texture.Destroy();
    }

    SkinnedMesh Part(string name) => Root.Transform.Children.First(child => child.Name == name).SceneObject.Find<SkinnedMesh>()!;
}
