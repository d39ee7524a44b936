/*
 * Builds wing accessories as meshes, either feathered or butterfly, each returned as a finished
 * Work. Both methods shape the right wing from offsets to a shared root on the back and repeat it
 * for side -1 through Mirror. Feathers adds beads feather by feather to the main sketch, shading
 * each as it is added. Butterfly bends flat outlines into space, then puts piping and spots in two
 * further sketches, which fills the slots Work allows.
 */
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// Wings rising from between her shoulder blades: white feathers laid in three rows along an arched edge, or a butterfly's
/// fore and hind wings with veins, a piped edge and gilded spots.
/// </summary>
static class Wings
{
    /// <summary>Where each wing springs from on her back, for the right side.</summary>
    static readonly Vector3 Root = Mm(50, 1365, -97);

    public static Work Feathers()
    {
        var work = new Work(Materials.Satin with { Gloss = 0.1f, Softness = 0.25f });
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            var root = Mirror(Root, side);
            Vector3[] edge = [root, root + Mirror(Mm(90, 140, -35), side), root + Mirror(Mm(210, 300, -90), side),
                root + Mirror(Mm(320, 350, -140), side), root + Mirror(Mm(380, 290, -175), side)];

            // Long flight feathers, coverts over them, and small feathers along the edge, each row further back.
            (int Count, float Start, float Short, float Long, float Wide, float Back)[] rows =
                [(15, 0.1f, 0.22f, 0.5f, 0.034f, 0), (10, 0.08f, 0.13f, 0.26f, 0.036f, -0.009f), (8, 0.04f, 0.065f, 0.11f, 0.029f, -0.017f)];
            foreach (var row in rows)
            {
                for (int i = 0; i < row.Count; i++)
                {
                    // Spreads the row evenly from its start to the wing tip, so feather 7 of the
                    // 15 flight feathers gets t = 0.55. A row needs at least two feathers, since
                    // Count - 1 is the divisor.
                    float t = float.Lerp(row.Start, 1, i / (float)(row.Count - 1));
                    var at = Spline(edge, t);
                    // Squaring t keeps the inner feathers hanging nearly straight down; halfway
                    // along, the direction has turned only a quarter of the way outward.
                    var hang = Unit(Vector3.Lerp(Mirror(new Vector3(0.2f, -1, -0.06f), side), Mirror(new Vector3(0.6f, -0.8f, -0.28f), side), t * t));
                    float length = float.Lerp(row.Short, row.Long, MathF.Pow(t, 1.2f));
                    // The cross product of two mirrored vectors comes out negated, so multiplying
                    // by side makes the left feathers true mirror images.
                    var facing = Unit(Vector3.Cross(hang, Mirror(new Vector3(0.83f, 0, -0.55f), side)) * side);
                    var turn = Craft.Basis(hang, Unit(Vector3.Cross(facing, hang)), facing);
                    int first = work.Main.Vertices.Count;
                    // The centre lies 0.45 of the length down while the bead reaches 0.5 each way,
                    // so the quill end pokes slightly above the edge. The small step back per
                    // feather keeps overlapping neighbours from sharing a plane.
                    var middle = at + hang * length * 0.45f + Mirror(new Vector3(0, 0, 1), side) * (row.Back - 0.0022f * i);
                    work.Main.Bead(middle, new Vector3(length * 0.5f, row.Wide * float.Lerp(0.85f, 1.1f, t), 0.004f), turn, 4, row.Back == 0 ? 4 : 3);
                    work.Main.Each(vertex =>
                    {
                        // Runs from 0 at the quill to 1 at the tip; passing first limits the
                        // shading to the feather just added.
                        float along = Vector3.Dot(vertex.Position - middle, hang) / length + 0.5f;
                        return vertex.Tinted(float.Lerp(1, 0.88f, Smoothstep(0.5f, 1, along))) with { Occlusion = 0.25f * Smoothstep(0.25f, 0, along) };
                    }, first);
                }
            }
        }

        return work;
    }

    public static Work Butterfly()
    {
        var work = new Work(Materials.Satin with { Gloss = 0.25f });
        var edge = work.Also(Materials.Plum);
        var spots = work.Also(Materials.Gold);
        Vector2[][] wings =
        [
            [new(0.01f, 0.01f), new(0.1f, 0.15f), new(0.22f, 0.29f), new(0.35f, 0.34f), new(0.41f, 0.27f), new(0.36f, 0.13f), new(0.2f, 0.03f)],
            [new(0.01f, -0.01f), new(0.17f, -0.02f), new(0.29f, -0.1f), new(0.28f, -0.23f), new(0.17f, -0.3f), new(0.06f, -0.19f)],
        ];
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            var root = Mirror(Root with { Y = Root.Y + 0.03f }, side);
            // Bends a flat point onto the wing, sweeping it further back the further out it lies:
            // x = 0.4 lands 0.224 behind the root.
            Vector3 Place(Vector2 p, float depth) =>
                root + Mirror(new Vector3(p.X * 0.93f, p.Y, -0.38f * p.X - 0.45f * p.X * p.X + depth), side);
            foreach (var shape in wings)
            {
                var outline = Craft.Closed(shape);
                // The high power of the cosine leaves thin dark veins where u is a multiple of
                // 1/8, and w fades them in between 0.2 and 0.6.
                work.Main.Plate(outline, Vector2.Zero, 0.004f, Place, 24, 1, (u, w, vertex) =>
                    vertex.Tinted(1 - 0.22f * MathF.Pow(MathF.Abs(MathF.Cos(u * MathF.PI * 8)), 12) * Smoothstep(0.2f, 0.6f, w)));
                edge.Wire(Craft.Loop([.. Enumerable.Range(0, 40).Select(i => Place(outline(i / 40f), 0))]), 0.0032f, 24, 4,
                    Unit(Vector3.Cross(Place(new(0.1f, 0), 0) - Place(Vector2.Zero, 0), Place(new(0, 0.1f), 0) - Place(Vector2.Zero, 0))));
            }

            foreach (var spot in (ReadOnlySpan<Vector3>)[new(0.34f, 0.27f, 0.016f), new(0.28f, 0.29f, 0.01f), new(0.36f, 0.2f, 0.011f), new(0.22f, -0.2f, 0.014f)])
            {
                var at = Place(new Vector2(spot.X, spot.Y), 0);
                // Two short steps across the bent surface give its normal at the spot, with side
                // undoing the mirrored sign as in Feathers.
                var facing = Unit(Vector3.Cross(Place(new(spot.X + 0.01f, spot.Y), 0) - at, Place(new(spot.X, spot.Y + 0.01f), 0) - at)) * side;
                foreach (float face in (ReadOnlySpan<float>)[1, -1])
                    spots.Bead(at + facing * face * 0.0021f, new Vector3(spot.Z, 0.0009f, spot.Z), Craft.Upright(facing), 6, 2);
            }
        }

        return work;
    }
}
