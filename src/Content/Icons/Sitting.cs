using Character;
using Data;
using Velmora.Art.Icons;

namespace Velmora.Content;

/// <summary>
/// A model dressed for one picture, in a tree that never comes to life, sharing the draft body's meshes. Disposing of it
/// destroys every object, material and texture made for the picture.
/// </summary>
sealed partial class Sitting : IDisposable
{
    /// <summary>Her atlas is painted smaller than the stage's, as large as a face in an icon needs.</summary>
    internal const int AtlasSide = 512;

    readonly List<Asset> made = [];

    Sitting(CharacterInfo girl, SceneObject root) => (Girl, Root) = (girl, root);

    /// <summary>The tree to draw: the model and all she wears.</summary>
    public SceneObject Root { get; }

    public CharacterInfo Girl { get; }

    public Transform[] Bones => Girl.skinnedMeshRendererBody.Bones;

    /// <summary>A model from her config, wearing nothing of her own yet; in her own skin, make-up and brows when asked, else the draft's.</summary>
    public static Sitting Of(CharacterConfig model, bool inOwnSkin = false)
    {
        var root = new SceneObject("Icon");
        var sitting = new Sitting(model.Body!.Instantiate(root.Transform).Get<CharacterInfo>(), root);
        if (inOwnSkin)
            sitting.Paint(model);

        return sitting;
    }

    /// <summary>A box round a part of her, given about one of her bones.</summary>
    public Bounds Around(int bone, Vector3 min, Vector3 max)
    {
        var at = Bones[bone].Position;
        return new Bounds(at + min, at + max);
    }

    /// <summary>A copy of a material to paint, destroyed with the picture.</summary>
    public Material Own(Material material, Color main, Color shadow)
    {
        (material.Color, material.ShadowColor) = (main, shadow);
        made.Add(material);
        return material;
    }

    public Bitmap Take(Bounds subject) => IconCamera.Take(Root, subject);

    public void Dispose()
    {
        Root.Destroy();
        foreach (var asset in made)
            asset.Destroy();
    }

    /// <summary>Her skin and make-up, painted at an icon's side, on a copy of the draft's skin material, and her brows.</summary>
    void Paint(CharacterConfig model)
    {
        if (ModelRows.TakePortraitSkin(model) is not { } atlas)
            return;

        made.Add(atlas);
        var (body, head) = (Girl.skinnedMeshRendererBody, Girl.skinnedMeshRendererEyes);
        var material = Own(body.SharedMaterial.Copy(), model.MultiplyMainColorSkin, model.MultiplyShadowColorSkin);
        (material.MainTexture, material.ShadowTexture) = (atlas, atlas);
        body.SharedMaterials = [material, .. body.SharedMaterials.Skip(1)];
        head.SharedMaterials = [material, .. head.SharedMaterials.Skip(1)];
        WithBrows(model.Hair);
    }
}
