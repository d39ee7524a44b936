using Data;

namespace Velmora.Content;

/// <summary>
/// The icons of the shop's things, of the models and of the catalogue poses, each drawn from the thing itself the first time
/// that any of its paths is loaded, and kept for the rest of the run.
/// </summary>
static class ThingIcons
{
    public static void Register(ShopCollections shop, PoseCollection poses)
    {
        var stand = (CharacterConfig)shop.GetOnlyGirlCharacters()![0].GetObject()!;
        foreach (var section in shop.Collections)
        {
            foreach (var element in section.GetAllNotSortShopElementCollections())
            {
                if (Drawing(element.GetObject(), stand) is { } draw)
                    Register(element.Name, draw, element.iconResources, element.iconGirlProgressResources, element.iconGirlCollectionResources);
            }
        }

        var every = poses._poseAnimations.Append(poses._rewardAnimations).Append(poses._posePlusAnimationData);
        foreach (var pose in every.SelectMany(static set => set.GetAllPoses()).DistinctBy(static pose => pose.icon))
            Register(pose.id, () => IconSubjects.Pose(stand, pose.animationKey), new ItemResources(pose.icon));
    }

    static Func<Bitmap>? Drawing(Asset? thing, CharacterConfig stand) => thing switch
    {
        CharacterConfig model => () => IconSubjects.Portrait(model),
        HairConfig hair => () => IconSubjects.Hair(stand, hair),
        ClothesUpConfig top => () => IconSubjects.Garment(stand, top.ClothesUp, isTop: true, top.IsHavePaintColorLevel),
        ClothesDownConfig bottom => () => IconSubjects.Garment(stand, bottom.ClothesDown, isTop: false, bottom.IsHavePaintColorLevel),
        AccessoryInfoConfig group => () => IconSubjects.Accessory(group),
        _ => null,
    };

    /// <summary>One picture under each of its paths, drawn once; the sprite is held here so that releasing the resources keeps it.</summary>
    static void Register(string name, Func<Bitmap> draw, params ItemResources[] paths)
    {
        var icon = new Lazy<Sprite>(() => Sprite.Owning(name + "_icon", draw()));
        foreach (string path in paths.Select(static path => path.Path).Where(static path => path != "").Distinct())
            World.Resources.Register(path, () => icon.Value);
    }
}
