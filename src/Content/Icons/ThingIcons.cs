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
                var thing = element.GetObject();
                if (Drawing(thing, stand) is { } draw)
                    Register(element.Name, draw, Ahead(thing), element.iconResources, element.iconGirlProgressResources, element.iconGirlCollectionResources);
            }
        }

        var every = poses._poseAnimations.Append(poses._rewardAnimations).Append(poses._posePlusAnimationData);
        foreach (var pose in every.SelectMany(static set => set.GetAllPoses()).DistinctBy(static pose => pose.icon))
            Register(pose.id, () => IconSubjects.Pose(stand, pose.animationKey), null, new ItemResources(pose.icon));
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

    /// <summary>What of a thing's picture can be made ahead on other threads: an accessory's meshes, a model's skin and make-up.</summary>
    static Func<Task>? Ahead(Asset? thing) => thing switch
    {
        AccessoryInfoConfig group => () => IconSubjects.AccessoryAhead(group),
        CharacterConfig model => () => IconSubjects.PortraitAhead(model),
        _ => null,
    };

    /// <summary>
    /// One picture under each of its paths, drawn once, with what can be made ahead of it; the sprite is held here so that
    /// releasing the resources keeps it.
    /// </summary>
    static void Register(string name, Func<Bitmap> draw, Func<Task>? ahead, params ItemResources[] paths)
    {
        var icon = new Lazy<Sprite>(() => Sprite.Owning(name + "_icon", draw()));
        foreach (string path in paths.Select(static path => path.Path).Where(static path => path != "").Distinct())
        {
            if (ahead is null)
                World.Resources.Register(path, () => icon.Value);
            else
                World.Resources.Register(path, () => icon.Value, () => icon.IsValueCreated ? Task.CompletedTask : ahead());
        }
    }
}
