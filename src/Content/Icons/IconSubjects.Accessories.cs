using Data;
using Velmora.Art.Icons;

namespace Velmora.Content;

// The accessories, which are shown by themselves rather than worn.
static partial class IconSubjects
{
    /// <summary>An accessory by itself, each part painted as she would wear it; clear while it has no model.</summary>
    public static Bitmap Accessory(AccessoryInfoConfig group)
    {
        var root = new SceneObject("Icon");
        List<Material> painted = [];
        foreach (var info in group.Accessory)
        {
            if (info.Accessory?.Instantiate(root.Transform) is { } made && info.IsPaint)
                painted.AddRange(Paint(made, info));
        }

        if (root.Transform.Children.Count == 0)
            Log.Warning($"{group.Name} has no model to draw, so its icon is blank.");

        try
        {
            return IconCamera.Take(root, Snapshot.BoundsOf(root));
        }
        finally
        {
            root.Destroy();
            foreach (var material in painted)
                material.Destroy();
        }
    }

    /// <summary>Begins cutting the meshes of an accessory's parts on other threads, so that its picture is soon drawn.</summary>
    public static Task AccessoryAhead(AccessoryInfoConfig group) =>
        Task.WhenAll(group.Accessory.Select(static info => info.Accessory?.Name).OfType<string>().Select(Velmora.Art.Accessories.Accessory.CutAhead));

    /// <summary>Copies of the slots that take the accessory's own colours, painted in them.</summary>
    static List<Material> Paint(SceneObject made, CharacterConfig.AccessoryInfo info)
    {
        List<Material> copies = [];
        var settings = info.PaintColorSettings ?? [];
        foreach (var renderer in made.AllInTree<Drawable>())
        {
            var slots = renderer.SharedMaterials;
            for (int i = 0; i < slots.Length && i < settings.Length; i++)
            {
                if (!settings[i].IsUseConfigColor)
                    continue;

                var copy = slots[i].Copy();
                (copy.Color, copy.ShadowColor) = (info.MainColor, info.ShadowColor);
                copies.Add(slots[i] = copy);
            }

            renderer.SharedMaterials = slots;
        }

        return copies;
    }
}
