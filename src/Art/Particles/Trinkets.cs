using Velmora.Art.Accessories;
using Velmora.Art.Figure;

namespace Velmora.Art;

/// <summary>Small rewards as meshes, about one unit across, for flights through the scene: a puffed berry heart and a gold star.</summary>
public static class Trinkets
{
    public static Mesh Heart => field ??= Puffed("Heart trinket", Outlines.Heart, new Vector2(0, -0.1f), 0.32f);

    public static Mesh Star => field ??= Puffed("Star trinket", Outlines.Star, Vector2.Zero, 0.22f);

    public static Material HeartLook => field ??=
        new("Heart trinket", Finish.Cloth with { Gloss = 0.45f, Softness = 0.18f, OutlineWidth = 0.5f })
        {
            Color = Tone.Berry.Top,
            ShadowColor = Color.Hex(0xB0285A),
        };

    public static Material StarLook => field ??=
        new("Star trinket", Finish.Cloth with { Gloss = 0.6f, Softness = 0.12f, OutlineWidth = 0.5f })
        {
            Color = Tone.Gold.Top,
            ShadowColor = Palette.Amber,
        };

    /// <summary>An outline blown up into a cushion: a dome on each face that meets the other at the rim, each facing out, whichever way the outline runs.</summary>
    static Mesh Puffed(string name, Func<float, Vector2> outline, Vector2 middle, float puff)
    {
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            sketch.Surface(72, 8, (u, w) =>
            {
                var at = Vector2.Lerp(middle, outline(u % 1), w);
                return new Vector3(at, side * puff * MathF.Sqrt(Math.Max(0, 1 - w * w)));
            }, (_, _, vertex) => vertex.Normal.Z * side >= 0 ? vertex : new Vertex(vertex.Position, -vertex.Normal));
        }

        return new Mesh(name, [.. sketch.Vertices], [.. sketch.Triangles]);
    }
}
