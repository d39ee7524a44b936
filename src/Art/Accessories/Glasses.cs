using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// The glasses, resting on the bridge of the nose in front of the eyes with their temples over the ears: cat-eye frames,
/// round wire frames, tinted aviators and heart-shaped sunglasses.
/// </summary>
static class Glasses
{
    /// <summary>A lens's outline about its centre in millimetres, for the right eye (+X outward), from u = 0 round to 1.</summary>
    delegate Vector2 Lens(float u);

    // The lenses' centre on the right eye, and how the front of the frame curves back round the face, in millimetres.
    const float LensX = 32, LensY = 1, Front = 91, Wrap = 0.0042f;

    public static Work CatEye() => Frames(new Work(Materials.Satin with { Gloss = 0.35f }), u =>
    {
        var round = Outlines.Circle(u) * new Vector2(21, 13.5f);
        float corner = Around(u, 0.11f, 0.075f);
        return round + new Vector2(6, 9) * corner + new Vector2(0, 1.5f) * Around(u, 0.75f, 0.15f);
    }, rim: 2.3f, tint: null, studs: Materials.Gold);

    public static Work Round() => Frames(new Work(Materials.Metal), u => Outlines.Circle(u) * 18.5f, rim: 1.15f, tint: null, studs: null);

    public static Work Aviators() => Frames(new Work(Materials.Metal), u =>
    {
        var round = Outlines.Circle(u) * new Vector2(23, 18.5f);
        return round + new Vector2(-3.5f, -4.5f) * Around(u, 0.66f, 0.13f) + new Vector2(1.5f, 1) * Around(u, 0.1f, 0.12f);
    }, rim: 1.1f, tint: Materials.Amber, studs: null, doubleBridge: true);

    public static Work Hearts() => Frames(new Work(Materials.Satin with { Gloss = 0.4f }), u => Outlines.Heart(u) * 21 + new Vector2(0, 2.5f),
        rim: 2.4f, tint: Materials.Smoke, studs: null);

    /// <summary>Two lenses with their rims, a bridge and two temples, and lenses of a tint when they have them.</summary>
    static Work Frames(Work work, Lens lens, float rim, (Finish, Color, Color)? tint, (Finish, Color, Color)? studs, bool doubleBridge = false)
    {
        var glass = tint is { } tinted ? work.Also(tinted) : null;
        var trim = studs is { } metal ? work.Also(metal) : null;
        float reach = Enumerable.Range(0, 64).Max(i => lens(i / 64f).X);

        // Thick acetate rims are rounder in section than thin wire ones.
        int sides = rim > 2 ? 5 : 4;
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            Vector3 At(Vector2 p, float depth) => Face(side * (LensX + p.X), LensY + p.Y, depth);
            Vector2 Outline(float u) => lens(side > 0 ? u : 1 - u);
            work.Main.Wire(Craft.Loop([.. Enumerable.Range(0, 48).Select(i => At(Outline(i / 48f), 0))]), rim / 1000, 32, sides, Vector3.UnitZ);
            glass?.Plate(u => Outline(u) * 0.97f, Vector2.Zero, 0.0008f, At, 24, 1,
                (_, w, vertex) => vertex with { Color = Color.Lerp(Color.White, new Color(0.8f, 0.8f, 0.85f), Smoothstep(-0.01f, 0.015f, vertex.Position.Y - At(Vector2.Zero, 0).Y)) });

            // The temple leaves the outer corner, runs back over the ear, and hooks down behind it.
            var hinge = At(new Vector2(reach + rim * 0.3f, 5), -0.0015f);
            Vector3[] temple = [hinge, OnHer.Head(side * 72.5f, 9, 52), OnHer.Head(side * 80, 9.5f, 14), OnHer.Head(side * 81, 8.5f, -8),
                OnHer.Head(side * 78, -6, -20)];
            work.Main.Tube(t => Spline(temple, t), t => rim / 1000 * float.Lerp(1.1f, 0.7f, t), 12, 4, static (_, vertex) => vertex);
            trim?.Bead(At(new Vector2(reach - 2, 8), 0.0022f), 0.0014f, 6, 4);
            trim?.Bead(At(new Vector2(reach - 6, 11), 0.0022f), 0.0011f, 6, 4);
        }

        float inner = Enumerable.Range(0, 64).Min(i => lens(i / 64f).X);
        foreach (float lift in doubleBridge ? [3.5f, 14.5f] : (ReadOnlySpan<float>)[4])
        {
            var (from, to) = (Face(LensX + inner + rim * 0.3f, LensY + lift, 0), Face(-(LensX + inner + rim * 0.3f), LensY + lift, 0));
            float arch = doubleBridge && lift > 10 ? 0 : 0.0035f;
            work.Main.Wire(t => Vector3.Lerp(from, to, t) + Vector3.UnitY * arch * MathF.Sin(t * MathF.PI) + Vector3.UnitZ * 0.002f * MathF.Sin(t * MathF.PI),
                rim / 1000 * 0.85f, 8, 4);
        }

        return work;
    }

    /// <summary>A bump of an outline at a place round it, measured the short way round, so that the outline closes on itself.</summary>
    static float Around(float u, float at, float width) => Gauss(u - at - MathF.Round(u - at), width);

    /// <summary>The plane of the frame front, bent back round the face, at a place in front of the face (millimetres).</summary>
    static Vector3 Face(float x, float y, float depth) => OnHer.Head(x, y, Front - Wrap * x * x) + Vector3.UnitZ * depth;
}
