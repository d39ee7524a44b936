using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>The quads of one graphic, in its rectangle's own space and with straight alpha.</summary>
public sealed partial class UiMesh
{
    // A pop may overshoot this far before a sharper picture is painted for it.
    const float MostMagnified = 1.25f;

    // However small a graphic is scaled, its pictures are painted at no less than this share of the atlas's density.
    const float LeastStep = 0.5f;

    readonly List<UiQuad> quads = [];
    Vector2 origin;

    internal UiMesh() { }

    /// <summary>The graphic's rectangle.</summary>
    public Rect Rect { get; private set; }

    public Span<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    internal Atlas Atlas { get; } = new();

    /// <summary>The pixels to a unit that pictures are painted for. It follows the object's scale in steps of two.</summary>
    internal float Density { get; private set; }

    /// <summary>Neither turned nor scaled, so that texels can lie exactly on pixels.</summary>
    internal bool IsAligned { get; private set; }

    /// <summary>For a graphic scaled down to the lowest step, the density of the step of its own size, which it is likely to grow to.</summary>
    internal float? OwnStep { get; private set; }

    float LeastDensity => Atlas.Density * LeastStep;

    public void Add(in UiQuad quad) => quads.Add(quad);

    public void Add(Texture? texture, Rect place, Rect uv, Color color)
    {
        var quad = new UiQuad { Texture = texture };
        quad.Corners[0] = new UiVertex(place.Min, uv.Min, color);
        quad.Corners[1] = new UiVertex(place.At(Vector2.UnitX), uv.At(Vector2.UnitX), color);
        quad.Corners[2] = new UiVertex(place.Max, uv.Max, color);
        quad.Corners[3] = new UiVertex(place.At(Vector2.UnitY), uv.At(Vector2.UnitY), color);
        quads.Add(quad);
    }

    /// <summary>Adds a free-floating sprite, such as a particle, turned anticlockwise about its centre.</summary>
    public void Add(Sprite? sprite, Vector2 centre, Vector2 size, float degrees, Color color, bool additive = false)
    {
        sprite ??= Solid;
        var patch = Atlas.FindStepped(sprite, Stepped(Vector2.Abs(size) * Density));
        Add(patch.Texture, patch.Place, patch.Uv, color);

        var placement = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(centre);
        ref var quad = ref Quads[^1];
        quad.Additive = additive;
        foreach (ref var corner in quad.Corners)
            corner.Position = Vector2.Transform(corner.Position, placement);
    }

    internal void RemoveFirst(int count) => quads.RemoveRange(0, count);

    internal void Begin(Rect rect, Matrix3x2 toScreen)
    {
        quads.Clear();
        (Rect, origin) = (rect, toScreen.Translation);
        var (across, up) = (new Vector2(toScreen.M11, toScreen.M12), new Vector2(toScreen.M21, toScreen.M22));
        IsAligned = Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < 1e-4f;
        float scale = Math.Max(across.Length(), up.Length());
        Density = Atlas.Density * Math.Clamp(Stepped(scale / MostMagnified), LeastStep, 4);
        OwnStep = Density < Atlas.Density ? Atlas.Density : null;
    }

    /// <summary>Paints a free-floating sprite ahead at the largest size that it will be shown at, and at every smaller step.</summary>
    internal void Prepare(Sprite sprite, Vector2 largest) => Atlas.FindStepped(sprite, Stepped(largest * Density));

    /// <summary>The nearest point that lies on the corner of a pixel, if the object is aligned.</summary>
    internal Vector2 Snap(Vector2 point)
    {
        var pixelsPerUnit = World.Display.Viewport.Size / Display.Size;
        return IsAligned ? Vector2.Round((origin + point) * pixelsPerUnit + new Vector2(0.01f)) / pixelsPerUnit - origin : point;
    }

    /// <summary>Cuts away what lies behind a line, in the quads from <paramref name="first"/> on.</summary>
    internal void Cut(int first, Vector2 point, Vector2 forward)
    {
        Span<UiVertex> kept = stackalloc UiVertex[8];
        int end = quads.Count;
        for (int i = first; i < end; i++)
        {
            var (quad, count) = (quads[i], 0);
            for (int corner = 0; corner < 4; corner++)
            {
                var (from, to) = (quad.Corners[corner], quad.Corners[(corner + 1) % 4]);
                var (here, there) = (Vector2.Dot(from.Position - point, forward), Vector2.Dot(to.Position - point, forward));
                if (here >= 0)
                    kept[count++] = from;
                if (here * there < 0)
                    kept[count++] = UiVertex.Lerp(from, to, here / (here - there));
            }

            for (int fan = 1; fan + 1 < count; fan += 2)
            {
                quad.Corners[0] = kept[0];
                for (int corner = 1; corner < 4; corner++)
                    quad.Corners[corner] = kept[Math.Min(fan + corner - 1, count - 1)];

                quads.Add(quad);
            }
        }

        quads.RemoveRange(first, end - first);
    }

    static float Stepped(float value) => float.Exp2(MathF.Ceiling(MathF.Log2(value)));

    static Vector2 Stepped(Vector2 size) => new(Stepped(size.X), Stepped(size.Y));
}
