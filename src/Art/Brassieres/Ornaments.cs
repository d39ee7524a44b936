/*
 * Builds small procedural trinkets such as bows, pearls, gems and feathers out of beads, wires,
 * chains and tubes. A caller looks up a name in the table and invokes its function, which builds
 * new sketches on each call and pairs each with a finish and two colours. Position in the returned
 * list is the material slot, so reordering an entry changes which part may take the fabric.
 * Vectors pass through a millimetre conversion, while plain radii and thicknesses are given
 * straight in metres.
 */
using Velmora.Art.Accessories;
using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Brassieres;

/// <summary>
/// The small things that hang on a brassiere's anchor points, each drawn about its point with +Z out from the cloth and in
/// millimetres: slot 0 is the part that may take the brassiere's fabric, the others its own finish.
/// </summary>
static class Ornaments
{
    static readonly (Finish Finish, Color Main, Color Shadow) Ribbon = (Materials.Satin, Color.Hex(0xFFF6EE), Color.Hex(0xD9C8C0));
    static readonly (Finish, Color, Color) Blush = (Materials.Satin, Color.Hex(0xF6B8C8), Color.Hex(0xC98298));
    static readonly (Finish, Color, Color) Ruby = (Materials.Glass, Color.Hex(0xE0467A), Color.Hex(0x8E1840));
    static readonly (Finish, Color, Color) Plume = (Materials.Matte, Color.Hex(0xFBF1F4), Color.Hex(0xD6C0CC));
    static readonly (Finish, Color, Color) Wing = (Materials.Glass, Color.Hex(0x7FD3E0), Color.Hex(0x3A8FA8));

    /// <summary>Each ornament: its parts, each a sketch and the finish and colours it is made in.</summary>
    public static readonly IReadOnlyDictionary<string, Func<IReadOnlyList<(Sketch Sketch, (Finish Finish, Color Main, Color Shadow) Look)>>> All =
        new Dictionary<string, Func<IReadOnlyList<(Sketch, (Finish, Color, Color))>>>
        {
            // Both parts are drawn about the same point, so a part meant to show in front needs a
            // larger Z: the knot is centred at 4, the bow's loops at 2.5.
            ["Bow"] = static () => [(Bow(16), Ribbon), (Knot(4.5f), Materials.Pearl)],
            ["Pearls"] = static () => [(Strand(5, 3.4f), Materials.Pearl), (Clasp(), Materials.FineGold)],
            ["Gem"] = static () => [(Stone(7), Ruby), (Setting(8.5f), Materials.Gold)],
            ["Rosettes"] = static () => [(Rosette(11, 7), Ribbon), (Knot(3), Materials.Pearl)],
            ["Feather"] = static () => [(Plumes(), Plume), (Quill(), Materials.FineGold)],
            ["Flower"] = static () => [(Petals(12, 5), Blush), (Knot(4), Materials.Gold)],
            ["Pearl Drops"] = static () => [(Drop(), Materials.Pearl), (Link(), Materials.FineGold)],
            ["Charm"] = static () => [(HeartCharm(), Materials.Gold), (Stone(3.2f, new(0, -1, 3)), Ruby)],
            ["Butterfly"] = static () => [(Wings(), Wing), (Body(), Materials.Gold)],
            ["Ribbon Tails"] = static () => [(Tails(), Ribbon), (Bow(10), Ribbon)],
        };

    static Vector3 P(float x, float y, float z) => Mm(x, y, z);

    static Quaternion Turn(float z) => Angles.FromEuler(0, 0, z);

    static Sketch Bow(float span)
    {
        var sketch = new Sketch();
        // Multiplying both the X offset and the turn by the side mirrors one half into the other.
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // Centre offset and half-width are both half the span, so before the tilt a span of 16
            // gives loops from 0 to 16 mm each way, meeting under the knot.
            sketch.Bead(P(side * span * 0.5f, 1, 2.5f), Mm(span * 0.5f, span * 0.34f, 2.6f), Turn(side * 14), 12, 6);
            sketch.Bead(P(side * span * 0.22f, -span * 0.55f, 2), Mm(2.6f, span * 0.42f, 1.4f), Turn(side * 24), 8, 6);
        }

        return sketch;
    }

    static Sketch Knot(float radius) => new Sketch().Bead(P(0, 0.5f, 4), Mm(radius, radius * 0.9f, radius * 0.8f), Quaternion.Identity, 10, 6);

    /// <summary>Pearls down the gore from a clasp, each a little larger than the one above it.</summary>
    static Sketch Strand(int count, float pearl)
    {
        var sketch = new Sketch();
        float y = -2;
        for (int k = 0; k < count; k++)
        {
            // Sizes grow by a tenth of the nominal radius: with 3.4 the first pearl is 2.72 and
            // the fifth 4.08.
            float radius = pearl * (0.8f + 0.1f * k);
            // One radius down to the centre, then another plus 0.4 to the next pearl's top, so
            // neighbours of different size keep a 0.4 mm gap. The first centre is at -4.72.
            y -= radius;
            sketch.Bead(P(0, y, radius + 1), radius / 1000, 8, 6);
            y -= radius + 0.4f;
        }

        return sketch;
    }

    static Sketch Clasp() => new Sketch().Bead(P(0, 2, 2), Mm(3, 2, 2), Quaternion.Identity, 8, 5);

    /// <summary>
    /// The offset moves the stone off the anchor and defaults to none. The charm passes Z 3, which
    /// puts the back of its 3.2 stone at about 4.2, in front of the heart's face at 3.6.
    /// </summary>
    static Sketch Stone(float radius, Vector3 at = default) =>
        new Sketch().Bead(Mm(at.X, at.Y, at.Z + radius * 0.5f + 1.5f), Mm(radius, radius * 1.15f, radius * 0.6f), Quaternion.Identity, 6, 3);

    /// <summary>
    /// Uses the stone's 1.15 height ratio, so that the ring follows its outline; a radius of 8.5
    /// around a stone of 7 leaves room for the wire.
    /// </summary>
    static Sketch Setting(float radius) =>
        new Sketch().Wire(t => P(MathF.Cos(t * MathF.Tau) * radius, MathF.Sin(t * MathF.Tau) * radius * 1.15f, 2), 0.0012f, 24, 5, Vector3.UnitZ);

    static Sketch Rosette(float radius, int petals)
    {
        var sketch = new Sketch();
        for (int k = 0; k < petals; k++)
        {
            // The same angle places a petal and turns it, so its long axis points out from the
            // centre.
            float a = k * 360f / petals;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(a));
            sketch.Bead(P(cos * radius * 0.55f, sin * radius * 0.55f, 2.5f), Mm(radius * 0.5f, radius * 0.3f, 1.8f), Turn(a), 10, 5);
        }

        return sketch;
    }

    static Sketch Petals(float radius, int petals)
    {
        var sketch = Rosette(radius, petals);
        for (int k = 0; k < petals; k++)
        {
            // 36 degrees is half the 72 degree step of five petals, the count the table passes, so
            // the inner petals fall between the outer ones.
            float a = k * 360f / petals + 36;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(a));
            sketch.Bead(P(cos * radius * 0.3f, sin * radius * 0.3f, 4), Mm(radius * 0.3f, radius * 0.2f, 1.4f), Turn(a), 8, 5);
        }

        return sketch;
    }

    static Sketch Plumes()
    {
        var sketch = new Sketch();
        foreach (var (tilt, length) in (ReadOnlySpan<(float, float)>)[(-18, 46), (0, 56), (18, 44)])
        {
            // Tilt is measured from straight up, hence sine for X, cosine for Y and the negated
            // turn. Centring at half the length keeps each plume's root at the anchor.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
            sketch.Bead(P(sin * length * 0.5f, cos * length * 0.5f, 3), Mm(7, length * 0.5f, 1.6f), Turn(-tilt), 10, 8);
        }

        return sketch;
    }

    static Sketch Quill() => new Sketch().Wire(t => P(0, -4 + t * 44, 4.5f), 0.0008f, 8, 5);

    /// <summary>
    /// The pearl's top is at -11.4 and the link's chain ends at -12, so the chain runs into it; the
    /// small bead covers the chain's upper end.
    /// </summary>
    static Sketch Drop() => new Sketch().Bead(P(0, -16, 4), Mm(3.6f, 4.6f, 3.6f), Quaternion.Identity, 10, 6).Bead(P(0, 0, 3), 0.0022f, 8, 5);

    static Sketch Link() => new Sketch().Chain(t => P(0, -t * 12, 3.5f), 0.0006f, 0.012f, 10);

    static Sketch HeartCharm()
    {
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            sketch.Bead(P(side * 3.2f, -1, 2), Mm(4.2f, 5.2f, 1.6f), Turn(side * 38), 10, 5);
        return sketch.Wire(t => P(0, 5 + t * 6, 2), 0.0007f, 4, 5);
    }

    static Sketch Wings()
    {
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // The upper wings' outer ends tilt up and the lower ones' down, by opposite signs of
            // turn; both pairs reach in to the middle, where the body covers the join.
            sketch.Bead(P(side * 10, 6, 2.5f), Mm(10, 8, 1.2f), Turn(side * 20), 12, 5);
            sketch.Bead(P(side * 7, -6, 2.5f), Mm(7, 5.5f, 1.2f), Turn(-side * 25), 10, 5);
        }

        return sketch;
    }

    static Sketch Body() => new Sketch().Bead(P(0, 0, 3.5f), Mm(2.2f, 11, 2.2f), Quaternion.Identity, 8, 6);

    static Sketch Tails()
    {
        var sketch = new Sketch();
        // Each tail falls from -4 to -74 mm while spreading from 3 to 13 mm off centre, and its
        // radius narrows from 4 to 2.5 mm.
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            sketch.Tube(t => P(side * (3 + 10 * t), -4 - 70 * t, 2 + 3 * t), t => 0.004f - 0.0015f * t, 14, 6, static (_, v) => v);
        return sketch;
    }
}
