using Data;
using Velmora.Art.Figure;
using Velmora.Art.Poses;

namespace Velmora.Content;

/// <summary>Each kind of thing as its icon shows it, drawn from the thing itself; the first model stands in where one is worn.</summary>
static partial class IconSubjects
{
    /// <summary>The colour that a bottom which takes the brassiere's colour is shown in.</summary>
    static readonly (Color, Color) Sample = (Color.Hex(0xE7A3BA), Color.Hex(0xBF7790));

    /// <summary>The soft cream of the form that a garment is shown on.</summary>
    static readonly Color Form = Color.Hex(0xEDE2DC), FormShadow = Color.Hex(0xD3C2BA);

    /// <summary>How far into a pose she is caught: settled in it, before any move repeats.</summary>
    const float Held = 1.2f;

    /// <summary>A model's face and shoulders, in her own skin, make-up, hair and top.</summary>
    public static Bitmap Portrait(CharacterConfig model)
    {
        using var sitting = Sitting.Of(model, inOwnSkin: true).WithHair(model.Hair.Hair).Wearing(model.ClothesUp?.ClothesUp);
        var face = sitting.Around(Skeleton.Head, new Vector3(-0.15f, -0.25f, -0.12f), new Vector3(0.15f, 0.2f, 0.12f));
        var crown = Snapshot.BoundsOf(sitting.Girl.rootHair.SceneObject);
        return sitting.Take(crown.IsEmpty ? face : face with { Max = face.Max with { Y = Math.Max(face.Max.Y, crown.Max.Y) } });
    }

    /// <summary>Begins painting a model's skin and make-up for her portrait on another thread, so that the portrait only draws.</summary>
    public static Task PortraitAhead(CharacterConfig model) => ModelRows.PortraitSkinAhead(model);

    /// <summary>A hairstyle on the first model's head, her brows in its colour, framed alike for every style down to her chest.</summary>
    public static Bitmap Hair(CharacterConfig stand, HairConfig hair)
    {
        using var sitting = Sitting.Of(stand).WithHair(hair.Hair).WithBrows(hair).Wearing(stand.ClothesUp?.ClothesUp);
        var head = sitting.Around(Skeleton.Head, new Vector3(-0.15f, -0.24f, -0.15f), new Vector3(0.15f, 0.24f, 0.12f));
        return sitting.Take(head.Including(Snapshot.BoundsOf(sitting.Girl.rootHair.SceneObject)));
    }

    /// <summary>A top or a bottom on a soft dress form, framed alike for every garment of its kind; under a bottom the form's arms are raised out of the picture.</summary>
    public static Bitmap Garment(CharacterConfig stand, Template? garment, bool isTop, bool takesBrassiereColour)
    {
        using var sitting = Sitting.Of(stand).AtRest(armsRaised: isTop ? -22 : 85)
            .Wearing(garment, takesBrassiereColour ? Sample : null).AsForm(Form, FormShadow);
        var kind = isTop
            ? sitting.Around(Skeleton.Pelvis, new Vector3(-0.3f, -0.02f, -0.12f), new Vector3(0.3f, 0.52f, 0.12f))
            : sitting.Around(Skeleton.Pelvis, new Vector3(-0.2f, -0.98f, -0.12f), new Vector3(0.2f, 0.08f, 0.12f));
        return sitting.Take(kind.Including(Snapshot.BoundsOf(sitting.Girl.objClothes)));
    }

    /// <summary>The whole of the first model in a catalogue pose, in her own outfit.</summary>
    public static Bitmap Pose(CharacterConfig stand, string animationKey)
    {
        using var sitting = Sitting.Of(stand).Dressed(stand);
        if (PoseAnimator.All.GetValueOrDefault(animationKey) is { } clip)
            sitting.Posed(clip, Held);

        return sitting.Take(Snapshot.BoundsOf(sitting.Root));
    }
}
