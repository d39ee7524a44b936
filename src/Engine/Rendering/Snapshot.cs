namespace Velmora.Engine;

/// <summary>Pictures of one tree by itself, such as the icon of a garment. The tree may be a draft that never comes to life.</summary>
public static class Snapshot
{
    /// <summary>Draws the tree now; without a light of its own, in <see cref="Lighting.Portrait"/>.</summary>
    public static Bitmap Take(SceneObject tree, Viewpoint view, int width, int height, Lighting? light = null)
    {
        var target = new RenderTarget(tree.Name, width, height) { Supersampled = true };
        view = view with { Aspect = (float)width / height };
        World.Graphics?.Draw(new DrawList().Build(view, [.. Shown(tree)], light is { } given ? [given] : []), target);

        var picture = target.ReadPixels();
        target.DestroyNow();
        return picture;
    }

    /// <summary>The box around all that a tree shows, for <see cref="Viewpoint.Framing"/>.</summary>
    public static Bounds BoundsOf(SceneObject tree) => Shown(tree).Aggregate(Bounds.Empty, static (box, drawable) =>
        drawable.Mesh is { } mesh ? box.Including(drawable.Place(mesh, new Viewpoint(default, Quaternion.Identity)).Bounds) : box);

    static IEnumerable<Drawable> Shown(SceneObject tree) => tree.Components.OfType<Drawable>()
        .Where(static drawable => drawable.Enabled)
        .Concat(tree.Transform.Children.Select(static child => child.SceneObject).Where(static child => child.ActiveSelf).SelectMany(Shown));
}
