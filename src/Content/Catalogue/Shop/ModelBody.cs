using Character;
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using Velmora.Art.Poses;

namespace Velmora.Content;

/// <summary>The body that every model is made from: the figure, with her parts named for the game and anchors for her clothes.</summary>
static class ModelBody
{
    public const string Path = "Shop/Models/Body";

    /// <summary>
    /// One figure a world, never brought to life; each model is a copy of it, sharing its meshes. A new world makes its own,
    /// as her atlas lets its pixels go once a world's renderer has copied it, and the next renderer could not copy it again.
    /// Every model on stage wears her own skin, so the draft's own is seen only in icons, and is painted at an icon's side.
    /// </summary>
    static Lazy<SceneObject> draft = new(Build);

    static FigureParts? begun;

    /// <summary>Registers the body, and begins its meshes and atlas on other threads, to be ready when the first model is made.</summary>
    public static void Register()
    {
        begun = FigureModel.Begin(MakeUp.Rose, Sitting.AtlasSide);
        draft = new(Build);
        World.Alongside(Task.WhenAll(begun.Meshes, begun.Atlas));
        World.Resources.Register(Path, static () => new Template<CharacterInfo>("Body", Make));
    }

    /// <summary>A copy of the draft, with an animator of her own that poses her bones and blinks her lids.</summary>
    static SceneObject Make()
    {
        var girl = draft.Value.Clone();
        var animator = PoseAnimator.Make(girl.Get<CharacterInfo>().skinnedMeshRendererBody.Bones, Eyelids.Of(girl));
        return girl.With(animator, new CharacterAnimator { _animator = animator });
    }

    static SceneObject Build()
    {
        var figure = FigureModel.Make(begun ?? FigureModel.Begin(MakeUp.Rose, Sitting.AtlasSide), Palette.Cream, Color.Hex(0x4A2A22), Palette.Berry);
        Eyelids.AddTo(figure);
        var head = figure.Bones[Skeleton.Head];
        var hair = new SceneObject("Hair").Transform;
        hair.SetParent(head, keepWorldPlacement: false);
        var (upper, lower) = (new SceneObject("Clothes"), new SceneObject("Clothes static"));
        foreach (var anchor in new[] { upper, lower })
            anchor.Transform.SetParent(figure.Root.Transform, keepWorldPlacement: false);

        var skin = new CoveredSkin { Body = figure.Body, Head = figure.Head };
        figure.Root.With(skin);
        skin.Refresh();
        return figure.Root.With(
            new CharacterInfo
            {
                objClothes = upper,
                objClothesStatic = lower,
                rootHair = hair,
                rootBones = figure.Body.Transform,
                skinnedMeshRendererBody = figure.Body,
                skinnedMeshRendererBrows = figure.Brows,
                skinnedMeshRendererEyes = figure.Head,
                bonesTits = [.. Skeleton.Breasts.Select(bone => figure.Bones[bone])],
                springBoneColliders = HairModel.Colliders(figure.Bones),
            },
            new AccessoryBones { _effectPosition = figure.Bones[Skeleton.Chest] });
    }
}
