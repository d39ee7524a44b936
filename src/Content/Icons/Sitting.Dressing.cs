using Character;
using Data;
using Velmora.Art.Cover;

namespace Velmora.Content;

// What she wears for the picture: hair under her head, and clothes bound to her skeleton.
sealed partial class Sitting
{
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

    /// <summary>A top or a bottom, bound to her skeleton; a given colour is laid on a copy of its cloth.</summary>
    public Sitting Wearing(Template? garment, (Color Main, Color Shadow)? dyed = null)
    {
        if (garment?.Instantiate(Girl.objClothes.Transform).FindInTree<SkinnedMesh>() is not { } mesh)
            return this;

        CharacterInfo.SetRoot(mesh, Girl.skinnedMeshRendererBody.RootBone, Bones);

        // The tree never comes to life, so that what she wears does not tell her body of itself.
        Girl.SceneObject.Find<CoveredSkin>()?.Refresh();
        if (dyed is var (main, shadow))
            mesh.SharedMaterials = [Own(mesh.SharedMaterial.Copy(), main, shadow), .. mesh.SharedMaterials.Skip(1)];

        return this;
    }

    /// <summary>She in her config's whole outfit.</summary>
    public Sitting Dressed(CharacterConfig model) =>
        WithHair(model.Hair.Hair).Wearing(model.ClothesUp?.ClothesUp).Wearing(model.ClothesDown?.ClothesDown);
}
