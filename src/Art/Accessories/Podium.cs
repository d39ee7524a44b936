using Velmora.Art.Figure;

namespace Velmora.Art.Accessories;

/// <summary>
/// The round plinth that she stands on in the shop: a cream top, a soft berry drum, and gold piping round both edges. Its top
/// is at y = 0 of its root, where her soles are, and it stands down from there.
/// </summary>
public static class Podium
{
    public const float Radius = 0.45f, Height = 0.12f;

    static readonly Color Cream = Color.Hex(0xFFF6EE), Blush = Color.Hex(0xF3CBD3);
    static readonly Color Berry = Color.Hex(0xE77E9C), DeepBerry = Color.Hex(0xB24E72);

    /// <summary>Makes the plinth, with its mesh and materials, which the caller keeps for as long as any copy is shown.</summary>
    public static SceneObject Make()
    {
        var top = new Sketch().Lathe(Craft.Through(new(Radius - 0.012f, -0.004f), new(Radius * 0.5f, -0.0012f), new(0, -0.001f)), 96, 4,
            Vector3.Zero, Quaternion.Identity, Vector3.One, static (_, _, vertex) => vertex);
        var drum = new Sketch().Lathe(Craft.Through(new(Radius - 0.02f, -Height), new(Radius, -Height + 0.01f), new(Radius, -0.012f),
            new(Radius - 0.006f, -0.004f)), 96, 8, Vector3.Zero, Quaternion.Identity, Vector3.One,
            static (_, w, vertex) => vertex.Tinted(float.Lerp(0.9f, 1, w)));
        var trim = new Sketch()
            .Wire(t => Ring(Radius - 0.006f, -0.005f, t), 0.0065f, 96, 8, Vector3.UnitY)
            .Wire(t => Ring(Radius + 0.002f, -Height + 0.012f, t), 0.005f, 96, 6, Vector3.UnitY);
        var mesh = new Mesh("Podium", [.. top.Vertices, .. drum.Vertices, .. trim.Vertices],
            [.. top.Triangles],
            [.. drum.Triangles.Select(index => index + top.Vertices.Count)],
            [.. trim.Triangles.Select(index => index + top.Vertices.Count + drum.Vertices.Count)]);
        Material[] materials =
        [
            new("Podium top", Finish.Cloth with { Gloss = 0.08f, Softness = 0.3f }) { Color = Cream, ShadowColor = Blush },
            new("Podium drum", Finish.Cloth with { Gloss = 0.15f, Softness = 0.3f }) { Color = Berry, ShadowColor = DeepBerry },
            new("Podium trim", Materials.Metal) { Color = Palette.Gold, ShadowColor = Palette.Amber },
        ];
        return new SceneObject("Podium").With(new MeshRenderer { Mesh = mesh, SharedMaterials = materials });
    }

    static Vector3 Ring(float radius, float height, float t)
    {
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        return new Vector3(cos * radius, height, sin * radius);
    }
}
