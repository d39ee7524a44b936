using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>What one view shows, in the order of drawing. A list that is used again allocates nothing.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> opaque = [];
    readonly List<DrawItem> transparent = [];
    readonly List<DrawItem> underlays = [];
    readonly List<DrawItem> casters = [];
    readonly List<DrawItem> unseen = [];
    readonly List<Lighting> sceneLights = [];

    public Viewpoint View { get; private set; }

    /// <summary>Nearest first, so that what is hidden is not shaded.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>By sort order, and then farthest first.</summary>
    public ReadOnlySpan<DrawItem> Transparent => CollectionsMarshal.AsSpan(transparent);

    /// <summary>
    /// What lies under everything else and is drawn without depth: pictures behind the view, and then floors that show only
    /// the shadows on them, each in the order that they came.
    /// </summary>
    public ReadOnlySpan<DrawItem> Underlays => CollectionsMarshal.AsSpan(underlays);

    /// <summary>What may throw a shadow on something in view.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>What runs without being shown, to be kept ready for when it is; never drawn.</summary>
    public ReadOnlySpan<DrawItem> Unseen => CollectionsMarshal.AsSpan(unseen);

    /// <summary>Where the casters are drawn from; it means nothing without any.</summary>
    public ShadowBox Shadow { get; private set; }

    /// <summary>Lists what is running in the world.</summary>
    public DrawList Film(in Viewpoint view)
    {
        var lights = World.Running<Light>();
        sceneLights.Clear();
        for (int i = 0; i < lights.Count; i++)
            sceneLights.Add(lights[i].Lighting);

        return Build(view, World.Running<Drawable>(), CollectionsMarshal.AsSpan(sceneLights));
    }

    internal DrawList Build(in Viewpoint view, IReadOnlyList<Drawable> drawables, ReadOnlySpan<Lighting> lights)
    {
        View = view;
        opaque.Clear();
        transparent.Clear();
        underlays.Clear();
        casters.Clear();
        unseen.Clear();

        var widest = Widest(lights) ?? Lighting.Portrait(view.Rotation);
        for (int i = 0; i < drawables.Count; i++)
        {
            int layer = drawables[i].SceneObject.Layer;
            if (view.Layers.Contains(layer) && drawables[i].Mesh is { IsDestroyed: false } mesh)
                Add(drawables[i], mesh, Narrowest(lights, layer) ?? widest);
        }

        opaque.Sort(static (a, b) => (a.Depth, a.Arrival).CompareTo((b.Depth, b.Arrival)));
        underlays.Sort(static (a, b) => (a.Material.Finish.Shading == Shading.Floor, a.Arrival).CompareTo((b.Material.Finish.Shading == Shading.Floor, b.Arrival)));
        transparent.Sort(static (a, b) => (a.Source.SortOrder, b.Depth, a.Arrival).CompareTo((b.Source.SortOrder, a.Depth, b.Arrival)));
        FitShadow(widest.Direction);
        return this;
    }

    static int Breadth(Lighting light) => BitOperations.PopCount(light.Layers.Bits);

    static Lighting? Widest(ReadOnlySpan<Lighting> lights)
    {
        Lighting? widest = null;
        foreach (var light in lights)
        {
            if (widest is not { } best || Breadth(light) > Breadth(best))
                widest = light;
        }

        return widest;
    }

    static Lighting? Narrowest(ReadOnlySpan<Lighting> lights, int layer)
    {
        Lighting? narrowest = null;
        foreach (var light in lights)
        {
            if (light.Layers.Contains(layer) && (narrowest is not { } best || Breadth(light) < Breadth(best)))
                narrowest = light;
        }

        return narrowest;
    }

    void Add(Drawable drawable, Mesh mesh, Lighting light)
    {
        var pose = drawable.Place(mesh, View);
        if (pose.Bounds.IsEmpty)
            return;

        bool seen = View.MaySee(pose.Bounds);
        bool casts = drawable.CastsShadow && drawable.IsShown && View.Shadows != ShadowQuality.None;
        float depth = Vector3.Dot(pose.Bounds.Centre - View.Position, View.Forward);
        for (int slot = 0; slot < Math.Min(drawable.Slots.Length, mesh.SubMeshes.Length); slot++)
        {
            var item = new DrawItem(drawable, mesh, mesh.SubMeshes[slot], drawable.Slots[slot], pose, light)
            {
                Depth = depth,
                Arrival = opaque.Count + transparent.Count + underlays.Count,
            };

            var finish = item.Material.Finish;
            if (!drawable.IsShown)
                unseen.Add(item);
            else if (seen && item.Triangles.Count > 0)
                (finish.Shading is Shading.Backdrop or Shading.Floor ? underlays : finish.IsOpaque ? opaque : transparent).Add(item);
            if (casts && item.Triangles.Count > 0 && finish.IsOpaque && finish.IsLit)
                casters.Add(item);
        }
    }

    /// <summary>Fits the box to where the casters and the receivers in view overlap, as the light sees them.</summary>
    void FitShadow(Vector3 direction)
    {
        var toLight = ShadowBox.WorldToLight(direction);
        var receiving = ReceiversIn(Opaque, toLight).Including(ReceiversIn(Transparent, toLight)).Including(ReceiversIn(Underlays, toLight));
        var casting = Bounds.Empty;
        int kept = 0;
        for (int i = 0; i < casters.Count; i++)
        {
            var box = casters[i].Pose.Bounds.Transformed(toLight);
            if (!ShadowBox.CanFall(box, receiving))
                continue;

            casting = casting.Including(box);
            casters[kept++] = casters[i];
        }

        casters.RemoveRange(kept, casters.Count - kept);
        Shadow = kept > 0 ? ShadowBox.Around(casting, receiving, toLight) : default;
    }

    Bounds ReceiversIn(ReadOnlySpan<DrawItem> items, in Matrix4x4 toLight)
    {
        var all = Bounds.Empty;
        foreach (ref readonly var item in items)
        {
            if (item.Material.Finish.Shading is not (Shading.Unlit or Shading.Backdrop))
                all = all.Including(View.SeenPartOf(item.Pose.Bounds).Transformed(toLight));
        }

        return all;
    }
}
