using Character;
using Data;
using Velmora.Art.Figure;
using Velmora.Art.Icons;

namespace Velmora.Content;

/// <summary>
/// A model dressed for one picture, in a tree that never comes to life, sharing the draft body's meshes. Disposing of it
/// destroys every object, material and texture made for the picture.
/// </summary>
sealed class Sitting : IDisposable
{
    /// <summary>Her atlas is painted smaller than the stage's, as large as a face in an icon needs.</summary>
    const int AtlasSide = 512;

    readonly List<Asset> made = [];

    Sitting(CharacterInfo girl, SceneObject root) => (Girl, Root) = (girl, root);

    /// <summary>The tree to draw: the model and all she wears.</summary>
    public SceneObject Root { get; }

    public CharacterInfo Girl { get; }

    public Transform[] Bones => Girl.skinnedMeshRendererBody.Bones;

    /// <summary>A model from her config, wearing nothing of her own yet; in her own skin, make-up and brows when asked, else the draft's.</summary>
    public static Sitting Of(CharacterConfig model, bool inOwnSkin = false)
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var root = new SceneObject("Icon");
        var sitting = new Sitting(model.Body!.Instantiate(root.Transform).Get<CharacterInfo>(), root);
        Console.Error.WriteLine($"T clone {sw.Elapsed.TotalMilliseconds}"); sw.Restart();
        if (inOwnSkin)
            sitting.Paint(model);
        Console.Error.WriteLine($"T paint {sw.Elapsed.TotalMilliseconds}"); sw.Restart();

        return sitting;
    }

    public Sitting WithHair(Template? hair)
    {
        hair?.Instantiate(Girl.rootHair);
        return this;
    }

    /// <summary>Her brows in a hairstyle's colours, on a copy of their material.</summary>
    public Sitting WithBrows(HairConfig hair)
    {
        var brows = Girl.skinnedMeshRendererBrows;
        brows.SharedMaterials = [Own(brows.SharedMaterial.Copy(), hair.MainColorBrows, hair.ShadowColorBrows)];
        return this;
    }

    /// <summary>A box round a part of her, given about one of her bones.</summary>
    public Bounds Around(int bone, Vector3 min, Vector3 max)
    {
        var at = Bones[bone].Position;
        return new Bounds(at + min, at + max);
    }

    /// <summary>A top or a bottom, bound to her skeleton; a given colour is laid on a copy of its cloth.</summary>
    public Sitting Wearing(Template? garment, (Color Main, Color Shadow)? dyed = null)
    {
        if (garment?.Instantiate(Girl.objClothes.Transform).FindInTree<SkinnedMesh>() is not { } mesh)
            return this;

        CharacterInfo.SetRoot(mesh, Girl.skinnedMeshRendererBody.RootBone, Bones);
        if (dyed is var (main, shadow))
            mesh.SharedMaterials = [Own(mesh.SharedMaterial.Copy(), main, shadow), .. mesh.SharedMaterials.Skip(1)];

        return this;
    }

    /// <summary>She in her config's whole outfit.</summary>
    public Sitting Dressed(CharacterConfig model) =>
        WithHair(model.Hair.Hair).Wearing(model.ClothesUp?.ClothesUp).Wearing(model.ClothesDown?.ClothesDown);

    /// <summary>Stands her in a frame of a pose.</summary>
    public Sitting Posed(Art.Poses.PoseClip clip, float seconds)
    {
        var pose = new SkeletonPose(Bones);
        clip.Write(seconds, pose);
        pose.ApplyTo(Bones);
        return this;
    }

    /// <summary>Stands her at rest, as a dress form stands, her arms a little away from her sides or raised by some degrees.</summary>
    public Sitting AtRest(float armsRaised = 0)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            int parent = Skeleton.Parents[i];
            (Bones[i].LocalPosition, Bones[i].LocalRotation) = (parent < 0 ? Skeleton.Rest[i] : Skeleton.Rest[i] - Skeleton.Rest[parent], Quaternion.Identity);
        }

        foreach (int side in new[] { 1, -1 })
            Bones[Skeleton.Of(side, Skeleton.Bone.UpperArm)].LocalRotation = Angles.About(Vector3.UnitZ, side * armsRaised);

        return this;
    }

    /// <summary>Shows her body as a plain form in one soft colour, without head or shoes, for what she wears to stand out on.</summary>
    public Sitting AsForm(Color colour, Color shadow)
    {
        foreach (var part in Girl.Transform.Children.Select(static child => child.SceneObject.Find<SkinnedMesh>()).OfType<SkinnedMesh>())
            part.Enabled = false;

        var body = Girl.skinnedMeshRendererBody;
        var form = Own(new Material("Form", Finish.Cloth), colour, shadow);
        (body.SharedMaterials, body.Enabled) = ([.. body.SharedMaterials.Select(_ => form)], true);
        return this;
    }

    /// <summary>A copy of a material to paint, destroyed with the picture.</summary>
    public Material Own(Material material, Color main, Color shadow)
    {
        (material.Color, material.ShadowColor) = (main, shadow);
        made.Add(material);
        return material;
    }

    public Bitmap Take(Bounds subject) { var sw = System.Diagnostics.Stopwatch.StartNew(); try { return IconCamera.Take(Root, subject); } finally { Console.Error.WriteLine($"T take {sw.Elapsed.TotalMilliseconds}"); } }

    public void Dispose()
    {
        Root.Destroy();
        foreach (var asset in made)
            asset.Destroy();
    }

    /// <summary>Her skin texture with her make-up laid over it, on copies of the draft's skin and brows.</summary>
    void Paint(CharacterConfig model)
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        if (model.MainTexture is not Bitmap main)
            return;
        var l = model.addTexturesBodyResources.OfType<UVTextureConfig>().Select(f => f.Texture).ToArray();
        Console.Error.WriteLine($"T  skinload {sw.Elapsed.TotalMilliseconds}"); sw.Restart();

        var layers = model.addTexturesBodyResources.OfType<UVTextureConfig>()
            .Select(static face => (Layer: face.Texture as Bitmap, face.uvMinCoordinate, face.uvMaxCoordinate))
            .Where(static face => face.Layer is not null).ToArray();
        var atlas = SkinLayers.Laid(main, layers.Select(static face => (face.Layer!, face.uvMinCoordinate, face.uvMaxCoordinate)), AtlasSide);
        made.Add(atlas);
        World.Resources.Release(main);
        foreach (var face in layers)
            World.Resources.Release(face.Layer!);

        var (body, head) = (Girl.skinnedMeshRendererBody, Girl.skinnedMeshRendererEyes);
        var skin = Own(body.SharedMaterial.Copy(), model.MultiplyMainColorSkin, model.MultiplyShadowColorSkin);
        (skin.MainTexture, skin.ShadowTexture) = (atlas, atlas);
        body.SharedMaterials = [skin, .. body.SharedMaterials.Skip(1)];
        head.SharedMaterials = [skin, .. head.SharedMaterials.Skip(1)];
        WithBrows(model.Hair);
    }
}
