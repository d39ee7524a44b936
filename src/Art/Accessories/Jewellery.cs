/*
 * Builds the ear and wrist pieces: each call makes a new Work, fills its main sketch and those
 * added with Also, and returns it. Ear pieces are laid out in the head's own space and pass
 * through Guide to reach the body, while wrist pieces take their rings from Round, in millimetres
 * down the arm. Thicknesses given straight to wires, beads and plates are in metres.
 */
using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// The jewellery: gold hoops and aqua drops that hang from both ears as one piece, rose-gold bangles stacked on the left
/// wrist, and a silver charm bracelet on the right.
/// </summary>
static class Jewellery
{
    public static Work Hoops()
    {
        var work = new Work(Materials.Metal);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            var (centre, radii, turn) = HeadMesh.EarPlace(side);
            var lobe = centre + Vector3.Transform(new Vector3(0, -radii.Y, 0), turn);
            var facing = Vector3.Transform(Vector3.UnitX * side, turn);
            // The hoop swings a little out from the jaw, as the head is turned in the standing pose.
            var hanging = Unit(new Vector3(side * 0.2f, -1, 0.05f));
            var ring = lobe + Mm(side * 1.5f, 0, 1.5f) + hanging * 0.0155f;
            // Facing and hanging need not be square to each other, so the last axis is facing with
            // its part along hanging taken out. The ring's centre is 15.5 mm along hanging and its
            // radius 13.5 mm, so its top passes 2 mm below the starting point.
            var plane = Craft.Basis(hanging, Unit(Vector3.Cross(facing, hanging)), Unit(Vector3.Cross(hanging, Vector3.Cross(facing, hanging))));
            work.Main.Wire(t => Guide(ring + Vector3.Transform(new Vector3(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau), 0) * 0.0135f, plane)),
                0.0016f, 28, 8, loopUp: facing);
        }

        return work;
    }

    public static Work Drops()
    {
        var work = new Work(Materials.Glass);
        var gold = work.Also(Materials.Gold);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            var (centre, radii, turn) = HeadMesh.EarPlace(side);
            // The factors have a length of about 0.998, so the stud starts on the ear ellipsoid's
            // surface before it moves 1.4 mm outward.
            var stud = centre + Vector3.Transform(new Vector3(0.62f * side, -0.78f, 0.05f) * radii, turn) + Mm(side * 1.4f, 0, 0);
            var drop = stud + Mm(side * 1.5f, -11, 0.5f);
            gold.Bead(Guide(stud), 0.0024f, 8, 5);
            gold.Wire(t => Guide(Vector3.Lerp(stud, drop, t)), 0.0007f, 4, 5);
            gold.Bead(Guide(drop), Mm(1.9f, 1.6f, 1.9f), Quaternion.Identity, 6, 4);
            var gem = Craft.Through(new(0, -1), new(0.5f, -0.86f), new(0.62f, -0.6f), new(0.45f, -0.3f), new(0.16f, -0.08f), new(0, 0));
            work.Main.Lathe(gem, 8, 10, Guide(drop - Mm(0, 1.2f, 0)), Quaternion.Identity, Mm(7, 14, 7) * Skeleton.HeadScale);
        }

        return work;
    }

    public static Work Bangles()
    {
        var work = new Work(Materials.Metal);
        var gold = work.Also(Materials.Gold);
        var enamel = work.Also(Materials.Satin, Color.Hex(0xFFF6EE), Color.Hex(0xE0C9CC));
        (float Along, float Girth, int Slot)[] stack = [(452, 2.6f, 0), (464.5f, 1.5f, 1), (475.5f, 2.9f, 2), (487.5f, 2.1f, 0)];
        foreach (var (along, girth, slot) in stack)
        {
            var sketch = slot switch { 0 => work.Main, 1 => gold, _ => enamel };
            // Girth widens both half-widths, so a thicker bangle is a larger ring: 2.6 makes it
            // 24.6 by 28.1 mm. Round mirrors its points to the left arm, so the arm's direction
            // must be mirrored too.
            sketch.Wire(t => Round(-1, along, 22 + girth, 25.5f + girth, t), girth / 1000, 24, 5, loopUp: Mirror(Anatomy.ArmDown, -1));
        }

        return work;
    }

    public static Work CharmBracelet()
    {
        var work = new Work(Materials.Fine);
        var charms = work.Also(Materials.Gold);
        var enamel = work.Also(Materials.Satin, Color.Hex(0xF0628F), Color.Hex(0xC22A5A));
        const float Along = 488;
        var axis = Anatomy.ArmDown;
        work.Main.Chain(t => Round(1, Along, 19.5f, 23, t), 0.0013f, 0.14f, 48, axis);
        int bone = Skeleton.Of(1, Skeleton.Bone.ForearmTwist);
        // The piece is built at rest but hangs in the standing pose, so straight down is carried
        // back through the forearm's rotation.
        var down = OnHer.NormalFromStance(bone, -Vector3.UnitY);
        var centre = Round(1, Along, 0, 0, 0);
        // Tests 72 points, 5 degrees apart, and keeps the one farthest along down.
        var lowest = Enumerable.Range(0, 72).Select(i => i / 72f).MaxBy(t => Vector3.Dot(Round(1, Along, 19.5f, 23, t) - centre, down));
        foreach (int k in (ReadOnlySpan<int>)[-2, -1, 0, 1, 2])
        {
            // Charms sit 0.085 of a turn (30.6 degrees) apart. Going below 0 or over 1 does no
            // harm, as Round's sine and cosine repeat.
            var ring = Round(1, Along, 19.5f, 23, lowest + k * 0.085f);
            var hang = Unit(Unit(ring - centre) + down);
            var at = ring + hang * 0.0062f;
            var facing = Unit(Vector3.Cross(hang, axis));
            var across = Unit(Vector3.Cross(facing, hang));
            charms.Wire(t => Vector3.Lerp(ring, at, t), 0.0006f, 2, 4);
            // Outline up runs against hang, towards the chain, so the heart's point at −1.06 ends
            // about 4.8 mm beyond its anchor.
            Vector3 Place(Vector2 p, float depth) => at + (across * p.X - hang * p.Y) * 0.0045f + facing * depth;
            switch (k)
            {
                case 0:
                    enamel.Plate(Outlines.Heart, new Vector2(0, -0.1f), 0.0018f, Place, 24, 1);
                    break;
                case -1 or 1:
                    charms.Bead(at + hang * 0.0018f, 0.0026f, 8, 5);
                    break;
                default:
                    charms.Plate(Outlines.Circle, Vector2.Zero, 0.0012f,
                        (p, depth) => Place(p * 0.9f - new Vector2(0, 0.3f), depth), 14, 1);
                    break;
            }
        }

        return work;
    }

    /// <summary>A ring round an arm at a distance down it from the shoulder, of half-widths across and through, in millimetres.</summary>
    static Vector3 Round(float side, float along, float across, float through, float t)
    {
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        return Mirror(Anatomy.FromArm(Mm(across * cos, along, through * sin)), side);
    }

    /// <summary>
    /// The full name is needed because plain Guide means this method here.
    /// </summary>
    static Vector3 Guide(Vector3 headSpace) => Velmora.Art.Hair.Guide.OnBody(headSpace);
}
