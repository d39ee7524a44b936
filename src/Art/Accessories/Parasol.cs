using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// A lace parasol held in her left hand, its shaft leaning back past her shoulder so that the open canopy frames her from
/// behind however the hand is held: eight panels scalloped at the edge, ribs beneath, a turned wooden handle and a gold tip.
/// </summary>
static class Parasol
{
    const int Panels = 8;
    const float Radius = 0.33f, Depth = 0.12f, Shaft = 0.76f;

    public static int Bone => Skeleton.Of(-1, Skeleton.Bone.Hand);

    /// <summary>Where the hand closes round the shaft, in the standing pose.</summary>
    public static Vector3 Grip
    {
        get
        {
            var (wrist, fingers) = (OnHer.InStance(Bone), OnHer.InStance(Skeleton.Of(-1, Skeleton.Bone.Fingers)));
            return Vector3.Lerp(wrist, fingers, 0.62f) + new Vector3(0.004f, 0, 0.006f);
        }
    }

    public static Work Make()
    {
        var grip = Grip;
        var up = Unit(new Vector3(-0.16f, 0.86f, -0.5f));
        var work = new Work(Materials.Satin with { Gloss = 0.12f, Softness = 0.26f, Dyed = true, TwoSided = false }) { Pattern = Lace.Make(), Swings = (grip, up) };
        var wood = work.Also(Materials.Wood);
        var trim = work.Also(Materials.Pearl);
        var turn = Craft.Upright(up);
        var apex = grip + up * Shaft;

        // The canopy is a cloth and its lining, a little apart, so that either side shows its own face.
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            work.Main.Surface(Panels * 4, 6, (u, w) => Canopy(apex, turn, u, w, side > 0 ? 0 : -0.003f), (u, w, vertex) =>
            {
                var outward = vertex.Position - (apex - up * Depth * 2.5f);
                var normal = Vector3.Dot(vertex.Normal, outward) * side < 0 ? -vertex.Normal : vertex.Normal;
                float seam = Gauss(Fraction(u * Panels), 0.06f) + Gauss(Fraction(u * Panels) - 1, 0.06f);
                return vertex with { Normal = normal, GeometricNormal = normal, Occlusion = side > 0 ? 0.35f * seam : 0.2f, Uv = new Vector2(u * Panels, w) };
            });
        }

        trim.Wire(t => Canopy(apex, turn, t, 0, -0.0015f), 0.0045f, Panels * 4, 5, up);
        for (int rib = 0; rib < Panels; rib++)
            wood.Wire(t => Canopy(apex, turn, rib / (float)Panels, float.Lerp(1, 0.02f, t), -0.006f), 0.0022f, 4, 3);

        wood.Wire(t => grip + up * float.Lerp(-0.07f, Shaft - 0.01f, t), 0.0052f, 1, 6);
        wood.Bead(grip - up * 0.085f, new Vector3(0.011f, 0.016f, 0.011f), turn, 8, 5);
        trim.Bead(apex + up * 0.012f, new Vector3(0.006f, 0.016f, 0.006f), turn, 6, 4);
        trim.Bead(grip + up * (Shaft - Depth * 0.55f), new Vector3(0.009f, 0.006f, 0.009f), turn, 6, 3);
        return work;
    }

    /// <summary>A point of the canopy: round it (u) from panel to panel, and from its rim (w = 0) to its crown (w = 1).</summary>
    static Vector3 Canopy(Vector3 apex, Quaternion turn, float u, float w, float inset)
    {
        float panel = Fraction(u * Panels), sag = MathF.Sin(panel * MathF.PI);
        float r = Radius * (1 - w) * (1 - 0.045f * sag * MathF.Sin(w * MathF.PI * 0.9f + 0.3f));
        float h = -Depth * MathF.Pow(1 - w, 1.6f) + 0.028f * sag * MathF.Pow(1 - w, 5) + inset;
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        return apex + Vector3.Transform(new Vector3(cos * r, h, sin * r), turn);
    }

    static float Fraction(float x) => x - MathF.Floor(x);
}
