using Velmora.Art.Accessories;
using Velmora.Art.Figure;
using Velmora.Art.Wear;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Brassieres;

/// <summary>
/// The dress form: her own torso at rest, as the cloth is laid on it, in linen with seams, a neck with a turned knob and a
/// brass collar, a brass ring at the hem and a turned wooden stand. Slots: linen, wood, brass.
/// </summary>
public static class DressForm
{
    // The linen rises over the tops of the shoulders into the neck, which is turned from its foot to its top.
    const float Top = 1492, NeckFoot = 1466, NeckTop = 1556;

    /// <summary>The form cut at the hips, as it stands while her lower clothes are worn; and cut lower, while they are hidden.</summary>
    public static Mesh Make(bool hipsBare)
    {
        float hem = hipsBare ? 930 : 990;
        var (linen, wood, brass) = (new Sketch(), new Sketch(), new Sketch());

        // Rows close up towards the shoulders, whose round the straps lie over, and open out down to the hips.
        float Height(float w) => Top - (Top - hem) * (0.3f * (1 - w) + 0.7f * MathF.Pow(1 - w, 2.5f));
        Vector3 At(float u, float w) => On(u * 360 - 180, Height(w));
        linen.Surface(72, 48, At, (u, w, vertex) => vertex with
        {
            Normal = Vector3.Dot(vertex.Normal, Level(u)) < 0 ? -vertex.Normal : vertex.Normal,
            GeometricNormal = Vector3.Dot(vertex.Normal, Level(u)) < 0 ? -vertex.Normal : vertex.Normal,
            Uv = new Vector2(u * 19, Height(w) / Tailor.Repeat),
        });

        // Seams down the front, the princess lines, the sides and the back; and round the bust and the waist.
        foreach (float azimuth in (ReadOnlySpan<float>)[0, 32, -32, 90, -90, 150, -150, 180])
        {
            int first = linen.Vertices.Count;
            linen.Wire(t => Lift(azimuth, float.Lerp(hem + 4, Top - 14, t)), 0.0012f, 24, 5).Each(static v => v.Tinted(0.62f), first);
        }

        foreach (float height in (ReadOnlySpan<float>)[1155, 1250])
        {
            int first = linen.Vertices.Count;
            linen.Wire(t => Lift(t * 360 - 180, height), 0.0012f, 72, 5, Vector3.UnitY).Each(static v => v.Tinted(0.62f), first);
        }

        var neck = Mm(0, 0, -16);
        linen.Lathe(static t => new Vector2(float.Lerp(0.038f, 0.033f, t), t * 0.09f), 24, 6, neck + Mm(0, NeckFoot, 0), Quaternion.Identity, Vector3.One);
        brass.Lathe(static t => new Vector2(0.036f + 0.004f * MathF.Sin(t * MathF.PI), (t - 0.5f) * 0.008f), 24, 4, neck + Mm(0, 1562, 0), Quaternion.Identity, Vector3.One);
        wood.Lathe(Knob, 20, 14, neck + Mm(0, 1566, 0), Quaternion.Identity, Vector3.One);
        linen.Lathe(t => new Vector2(0.036f * (1 - t), 0), 24, 2, neck + Mm(0, NeckTop, 0), Quaternion.Identity, Vector3.One);

        brass.Wire(t => Lift(t * 360 - 180, hem + 2, 3), 0.0045f, 72, 8, Vector3.UnitY);
        var middle = On(0, hem) with { X = 0 };
        middle.Z = (On(0, hem).Z + On(180, hem).Z) / 2;
        linen.Grid(72, 2, (u, w) => Sketch.Plain(Vector3.Lerp(middle, At(u, 0), w), -Vector3.UnitY, new Vector2(u, w)));
        wood.Lathe(Stand, 20, 24, middle with { Y = 0 }, Quaternion.Identity, Vector3.One);

        var all = new Sketch();
        var slots = new List<int[]>();
        foreach (var part in (ReadOnlySpan<Sketch>)[linen, wood, brass])
        {
            int first = all.Vertices.Count;
            all.Add(part);
            slots.Add([.. part.Triangles.Select(index => index + first)]);
        }

        return new Mesh(hipsBare ? "Dress form, hips bare" : "Dress form", [.. all.Vertices], [.. slots]);

        Vector2 Stand(float t)
        {
            float y = t * (hem - 4) / 1000;
            float r = 0.016f + 0.009f * Gauss(y - 0.55f, 0.05f) + 0.006f * Gauss(y - 0.75f, 0.03f) + 0.05f * Smoothstep(0.04f, 0, y);
            return new Vector2(r, y);
        }
    }

    static Vector2 Knob(float t)
    {
        float a = t * MathF.PI;
        return new Vector2(0.028f * MathF.Sin(a) * (1 - 0.35f * t) + 0.004f, 0.05f * (1 - MathF.Cos(a)) / 2);
    }

    static Vector3 Lift(float azimuth, float height, float by = 0.8f)
    {
        var ground = On(azimuth, height);
        return ground + Forms.Outward(Form, ground) * (by / 1000);
    }

    // How far down the arm the form's shoulder reaches before it is cut off, how far under the arm's middle it is kept, and
    // how round the cut's edges are, in metres.
    const float CapLength = 0.035f, CapUnder = 0.008f, CapEdge = 0.035f;

    /// <summary>
    /// The form's shape: her torso as cloth is laid on it, with each shoulder rounded over the top of her arm as far as the
    /// straps go, and cut off there, so that what lies on her shoulders lies on the form's.
    /// </summary>
    static float Form(Vector3 point)
    {
        float torso = Forms.Torso(point);
        if (point.Y < 1.3f)
            return torso;

        // Only the upper side of the arm is kept, so that nothing of the armpit stands out under the cut.
        var arm = Anatomy.ToArm(OnRight(point));
        float cap = -SmoothMin(SmoothMin(-Anatomy.Arm.Distance(arm), CapLength - arm.Y, CapEdge), arm.X + CapUnder, CapEdge);
        // It joins the torso as her arm does over the top, where the straps lie, and in a wide round under the cut.
        return SmoothMin(torso, cap, float.Lerp(0.028f, 0.07f, Smoothstep(1.42f, 1.36f, point.Y)));
    }

    /// <summary>The last point inside the form on a level ray out from its middle, at an angle in degrees and a height in millimetres.</summary>
    static Vector3 On(float azimuth, float height)
    {
        float y = height / 1000;
        var from = new Vector3(0, y, Anatomy.Torso.At(Math.Max(y, Anatomy.Torso.Bottom)).Z * 0.5f);
        return Probe.LastInside(Form, from, Forms.Level(azimuth), reach: 0.26f, steps: 16);
    }

    static Vector3 Level(float u) => Forms.Level(u * 360 - 180);

    /// <summary>The linen's weave: a fine, slightly uneven plain weave.</summary>
    public static Bitmap Linen()
    {
        const int Side = 32;
        var bitmap = new Bitmap("Linen weave", Side, Side) { Repeats = true };
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                int i = (y * Side + x) * 4;
                float shade = 0.93f + 0.035f * MathF.Sin(x * MathF.PI / 2) + 0.035f * MathF.Sin(y * MathF.PI / 2 + 1);
                (bitmap.Pixels[i], bitmap.Pixels[i + 1], bitmap.Pixels[i + 2], bitmap.Pixels[i + 3]) = ((byte)(255 * shade), 0, 0, 255);
            }
        }

        bitmap.MarkChanged();
        return bitmap;
    }
}
