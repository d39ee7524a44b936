using Velmora.Art.Figure;
using static Velmora.Art.Figure.Skeleton;

namespace Velmora.Art.Accessories;

/// <summary>One accessory's design: the bone it hangs under, the most triangles it may have, and how it is drawn.</summary>
/// <param name="Held">Drawn as it hangs in the standing pose, relative to its bone, rather than at rest.</param>
/// <param name="Shading">Whether it casts a shadow: what is worn on the face does not, so as not to smudge the painted make-up.</param>
sealed record Design(string Id, int Bone, int Budget, Func<Work> Draw, bool Held = false, bool Shading = true);

/// <summary>The shop's twenty accessories, by the ids of its rows.</summary>
static class Designs
{
    const int Small = 1_100, Large = 1_400;

    public static IReadOnlyList<Design> All { get; } =
    [
        new("head_01_satin_headband", Head, Small, HeadPieces.Headband, Shading: false),
        new("head_02_wool_beret", Head, Small, HeadPieces.Beret, Shading: false),
        new("head_03_flower_crown", Head, Small, HeadPieces.FlowerCrown, Shading: false),
        new("head_04_straw_sun_hat", Head, Small, HeadPieces.SunHat, Shading: false),
        new("necklace_01_pearl_choker", Neck, Small, Necklaces.PearlChoker),
        new("necklace_02_gold_locket", Chest, Small, Necklaces.GoldLocket),
        new("necklace_03_layered_chains", Chest, Small, Necklaces.LayeredChains),
        new("necklace_04_velvet_ribbon", Neck, Small, Necklaces.VelvetRibbon),
        new("jewelry_01_hoop_earrings", Head, Small, Jewellery.Hoops),
        new("jewelry_02_stacked_bangles", Skeleton.Of(-1, Bone.ForearmTwist), Small, Jewellery.Bangles),
        new("jewelry_03_drop_earrings", Head, Small, Jewellery.Drops),
        new("jewelry_04_charm_bracelet", Skeleton.Of(1, Bone.ForearmTwist), Small, Jewellery.CharmBracelet),
        new("glasses_01_cat_eye_frames", Head, Small, Glasses.CatEye, Shading: false),
        new("glasses_02_round_frames", Head, Small, Glasses.Round, Shading: false),
        new("glasses_03_tinted_aviators", Head, Small, Glasses.Aviators, Shading: false),
        new("glasses_04_heart_sunglasses", Head, Small, Glasses.Hearts, Shading: false),
        new("unique_01_lace_parasol", Parasol.Bone, Large, Parasol.Make, Held: true),
        new("unique_02_feather_wings", Chest, Large, Wings.Feathers),
        new("unique_03_quilted_handbag", Handbag.Bone, Small, Handbag.Make, Held: true),
        new("unique_04_butterfly_wings", Chest, Large, Wings.Butterfly),
    ];

    public static Design Of(string id) =>
        All.FirstOrDefault(design => design.Id == id) ?? throw new ArgumentException($"There is no accessory {id}.", nameof(id));
}
