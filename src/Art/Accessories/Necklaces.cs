using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// The necklaces: a choker of pearls snug round the neck, a gold chain with a heart locket, three layered chains with
/// charms, and a velvet ribbon choker with a cameo.
/// </summary>
static class Necklaces
{
    public static Work PearlChoker()
    {
        var work = new Work(Materials.Metal with { Gloss = 0.45f });
        var clasp = work.Also(Materials.Gold);
        const float Radius = 0.0046f;
        var round = Craft.Loop([.. Enumerable.Range(0, 96).Select(i => OnHer.RoundNeck(1.512f, i * MathF.Tau / 96, Radius + 0.0012f))]);
        int count = (int)(Craft.Length(round) / (Radius * 2.08f));
        for (int i = 0; i < count; i++)
        {
            // A gold bead clasps the strand at the back of the neck.
            if (i == count / 2)
            {
                clasp.Bead(round(0.5f), Mm(3.2f, 3.6f, 3.2f), Quaternion.Identity, 5, 3);
            }
            else
            {
                // Each pearl faces outward, where it is seen, so that its outline is its roundest.
                var at = round(i / (float)count);
                work.Main.Bead(at, new Vector3(Radius), Craft.Upright(OnHer.Outward(at)), 10, 3);
            }
        }
        return work;
    }

    public static Work GoldLocket()
    {
        var work = new Work(Materials.Metal);
        var chain = work.Also(Materials.FineGold);
        var path = Strand(front: 0.081f, offset: 0.0025f);
        chain.Chain(FrontFirst(path), 0.0011f, Craft.Length(path), 64, sides: 4);
        var front = path(0.5f);
        var heart = OnHer.Centre(front.Y - 0.017f, 0.0035f);
        var (outward, down) = (OnHer.Outward(heart), Unit(heart - front));
        Vector3 Place(Vector2 at, float depth) => heart + (Vector3.UnitX * at.X - down * at.Y) * 0.011f + outward * depth;
        chain.Wire(t => Vector3.Lerp(front, Place(new Vector2(0, 0.3f), 0), t), 0.0012f, 4, 5);
        work.Main.Plate(Outlines.Heart, new Vector2(0, -0.1f), 0.0036f, Place, 28, 2);
        chain.Wire(Craft.Loop([.. Enumerable.Range(0, 36).Select(i => Place(Outlines.Heart(i / 36f) * 0.93f, 0.0019f))]), 0.0008f, 24, 4, outward);
        return work;
    }

    public static Work LayeredChains()
    {
        var work = new Work(Materials.Fine);
        var charms = work.Also(Materials.Gold);
        var pearls = work.Also(Materials.Pearl);
        float[] layers = [0.074f, 0.081f, 0.088f];
        foreach (var (layer, i) in layers.Select((layer, i) => (layer, i)))
        {
            var path = Strand(layer, 0.0022f + 0.0008f * i);
            work.Main.Chain(FrontFirst(path), 0.001f, Craft.Length(path), 40, sides: 3);
            var front = path(0.5f);
            var charm = OnHer.Centre(front.Y - 0.009f - 0.002f * i, 0.003f);
            var (outward, down) = (OnHer.Outward(charm), Unit(charm - front));
            switch (i)
            {
                case 0:
                    foreach (float t in (ReadOnlySpan<float>)[0.42f, 0.46f, 0.5f, 0.54f, 0.58f])
                        pearls.Bead(path(t) + outward * 0.001f, 0.0022f, 6, 4);
                    break;
                case 1:
                    charms.Plate(Outlines.Circle, Vector2.Zero, 0.0014f,
                        (at, depth) => charm + (Vector3.UnitX * at.X - down * at.Y) * 0.0055f + outward * depth, 16, 1);
                    break;
                default:
                    charms.Plate(Outlines.Star, Vector2.Zero, 0.002f,
                        (at, depth) => charm + (Vector3.UnitX * at.X - down * at.Y) * 0.0085f + outward * depth, 25, 1);
                    break;
            }
        }

        return work;
    }

    public static Work VelvetRibbon()
    {
        var work = new Work(Materials.Matte with { Softness = 0.3f });
        var cameo = work.Also(Materials.Pearl);
        var bezel = work.Also(Materials.Gold);
        const float Height = 1.506f, Half = 0.0065f;
        work.Main.Grid(6, 48, (u, w) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            float c = MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 0.4f), s = MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 0.4f);
            float around = w * MathF.Tau;
            var middle = OnHer.RoundNeck(Height, around, 0.0026f);
            var outward = Unit(OnHer.RoundNeck(Height, around, 0.01f) - middle);
            return Sketch.Plain(middle + outward * (c * 0.0012f) + Vector3.UnitY * (s * Half), Unit(outward * cos / 0.0012f + Vector3.UnitY * sin / Half));
        });

        var front = OnHer.RoundNeck(Height - 0.011f, 0, 0.006f);
        var facing = Unit(OnHer.RoundNeck(Height - 0.011f, 0, 0.02f) - front);
        Vector3 Place(Vector2 at, float depth) => front + new Vector3(at.X * 0.0085f, at.Y * 0.011f, 0) + facing * depth;
        cameo.Plate(Outlines.Circle, Vector2.Zero, 0.003f, Place, 24, 2, (_, w, vertex) => vertex with { Position = vertex.Position + facing * 0.0012f * (1 - w * w) });
        bezel.Wire(t => Place(Outlines.Circle(t) * 1.08f, 0.0012f), 0.0012f, 24, 4, facing);
        bezel.Wire(t => Vector3.Lerp(OnHer.RoundNeck(Height - Half * 0.6f, 0, 0.0045f), Place(new Vector2(0, 1.1f), 0.0008f), t), 0.001f, 3, 5);
        return work;
    }

    /// <summary>
    /// The same loop from the back of the neck round, drawn with its points gathered down the front and over the shoulders, where
    /// it curves in view, and fewer behind the neck.
    /// </summary>
    static Func<float, Vector3> FrontFirst(Func<float, Vector3> path) =>
        t => path(t + 0.8f * MathF.Sin(t * MathF.Tau) / MathF.Tau + 0.4f * MathF.Sin(2 * t * MathF.Tau) / (2 * MathF.Tau));

    /// <summary>
    /// A chain lying round the base of the neck on the shoulders' slope, reaching a depth down the front, over the skin by an
    /// offset: each point is where a ray up from inside the chest leaves her, round a footprint wider than the neck.
    /// </summary>
    static Func<float, Vector3> Strand(float front, float offset)
    {
        const int Count = 120;
        var points = Enumerable.Range(0, Count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI + i * MathF.Tau / Count);
            var foot = new Vector3(0.061f * sin, 1.3f, -0.017f + (cos > 0 ? front : 0.05f) * cos);
            return OnHer.OnTrunk(foot, Vector3.UnitY, offset);
        }).ToArray();

        // A chain hangs in smooth curves over the bumps of the collarbones, so even it out and lift it back off the skin.
        for (int pass = 0; pass < 6; pass++)
            points = [.. points.Select((point, i) => (points[(i + Count - 1) % Count] + point * 2 + points[(i + 1) % Count]) / 4)];

        return Craft.Loop([.. points.Select(point => point + OnHer.Outward(point) * Math.Max(0, offset - Anatomy.Trunk(point)))]);
    }
}
