using Velmora.Art.Accessories;
using Velmora.Art.Figure;

namespace Velmora.Art.Workshop;

/// <summary>
/// The meshes and materials of the press workshop, in metres: a tailor's table, a press of gold posts and a berry head, its
/// wheel, its plate, the hold button, and the soft pieces of cloth. Each is made once.
/// </summary>
public static class Workbench
{
    public const float TableHeight = 0.72f;

    /// <summary>Where a brassiere's cups lie from its root: it is made to be worn, at her bust over her feet.</summary>
    public static Vector3 BrassiereCentre => Anatomy.BustCentre;

    /// <summary>How high the tray stands over the table: above the hold button, which it hides.</summary>
    public const float TrayHeight = 0.05f;

    static readonly Color Wood = Color.Hex(0xEBC9A0), WoodShadow = Color.Hex(0xB98A6A);
    static readonly Color Berry = Color.Hex(0xE2457A), BerryShadow = Color.Hex(0x9C2556);
    static readonly Color Lilac = Color.Hex(0xD9C8E6), LilacShadow = Color.Hex(0x9E86B2);

    static Material Two(string name, Color main, Color shadow, float gloss = 0.12f) =>
        new(name, Finish.Cloth with { Gloss = gloss, Softness = 0.3f }) { Color = main, ShadowColor = shadow };

    /// <summary>The table: a deep block whose top is at <see cref="TableHeight"/>.</summary>
    public static readonly Lazy<(Mesh Mesh, Material Look)> Table = new(() => (
        new Sketch().Box(new Vector3(0, TableHeight / 2, 0), new Vector3(0.78f, TableHeight, 0.56f), 0.08f, 40, 20).ToMesh("Table"),
        Two("Table", Wood, WoodShadow, 0.05f)));

    /// <summary>The tailor's tray at the front of the table, on which the pieces lie; its top is <see cref="TrayHeight"/> up.</summary>
    public static readonly Lazy<(Mesh Mesh, Material Look)> Tray = new(() => (
        new Sketch().Box(new Vector3(0, TrayHeight / 2, 0.14f), new Vector3(0.66f, TrayHeight, 0.25f), 0.18f, 32, 12).ToMesh("Tray"),
        Two("Tray", Color.Hex(0xE6DDF0), Color.Hex(0xB7A6CB), 0.05f)));

    /// <summary>The round plate that the stack is built on: a berry drum, and a cream top that the hint is painted on.</summary>
    public static readonly Lazy<(Mesh Drum, Mesh Top, Material[] Looks)> Plate = new(() => (
        new Sketch().Drum(Vector3.Zero, 0.13f, 0.022f).ToMesh("Plate drum"),
        new Sketch().Drum(new Vector3(0, 0.021f, 0), 0.095f, 0.004f, 0.002f).ToMesh("Plate top"),
        [Two("Plate drum", Berry, BerryShadow), Two("Plate top", Palette.Cream, Palette.Rose)]));

    /// <summary>A gold post, standing on its origin.</summary>
    public static readonly Lazy<(Mesh Mesh, Material Look)> Post = new(() => (
        new Sketch().Drum(Vector3.Zero, 0.018f, 0.5f, 0.008f).ToMesh("Post"), Two("Gold", Palette.Gold, Palette.Amber, 0.4f)));

    /// <summary>The beam across the posts, centred on its origin.</summary>
    public static readonly Lazy<(Mesh Mesh, Material Look)> Beam = new(() => (
        new Sketch().Box(Vector3.Zero, new Vector3(0.44f, 0.07f, 0.15f), 0.22f).ToMesh("Beam"), Two("Beam", Berry, BerryShadow)));

    /// <summary>The screw above the press head, standing on its origin.</summary>
    public static readonly Lazy<(Mesh Mesh, Material Look)> Screw = new(() => (
        new Sketch().Drum(Vector3.Zero, 0.012f, 0.32f, 0.005f).ToMesh("Screw"), Two("Screw", Lilac, LilacShadow, 0.3f)));

    /// <summary>The wheel that turns the screw: a gold rim with four spokes.</summary>
    public static readonly Lazy<(Mesh Mesh, Material Look)> Wheel = new(() =>
    {
        var wheel = new Sketch().Ring(Vector3.Zero, 0.1f, 0.011f);
        foreach (float angle in (ReadOnlySpan<float>)[0, 90])
        {
            var along = new Vector3(MathF.Cos(float.DegreesToRadians(angle)), 0, MathF.Sin(float.DegreesToRadians(angle)));
            wheel.Box(Vector3.Zero, Vector3.Abs(along) * 0.2f + new Vector3(0.012f, 0.012f, 0.012f), 0.5f, 12, 6);
        }

        return (wheel.ToMesh("Wheel"), Two("Wheel", Palette.Gold, Palette.Amber, 0.4f));
    });

    /// <summary>The press head, whose underside is at its origin.</summary>
    public static readonly Lazy<(Mesh Mesh, Material Look)> Head = new(() => (
        new Sketch().Box(new Vector3(0, 0.025f, 0), new Vector3(0.24f, 0.05f, 0.15f), 0.2f).ToMesh("Press head"), Two("Head", Berry, BerryShadow)));

    /// <summary>The round hold button: a teal cap on a cream collar, standing on its origin.</summary>
    public static readonly Lazy<(Mesh Collar, Mesh Cap, Material[] Looks)> Button = new(() => (
        new Sketch().Drum(Vector3.Zero, 0.085f, 0.014f).ToMesh("Button collar"),
        new Sketch().Bead(new Vector3(0, 0.008f, 0), new Vector3(0.066f, 0.02f, 0.066f), Quaternion.Identity, 40, 12).ToMesh("Button cap"),
        [Two("Button collar", Palette.Cream, Palette.Rose), Two("Button cap", Color.Hex(0x2BC4B9), Palette.Teal, 0.3f)]));

    /// <summary>
    /// A soft piece of cloth one unit each way, centred on its origin, with a running stitch round its top; the cloth takes its
    /// colours from the recipe, the stitch stays white.
    /// </summary>
    public static readonly Lazy<(Mesh Mesh, Material[] Looks)> Cloth = new(() =>
    {
        var cloth = new Sketch().Box(Vector3.Zero, Vector3.One, ClothRoundness, 32, 16);
        var stitch = Stitches(new Vector2(0.36f, 0.32f), 12);
        var mesh = new Mesh("Cloth", [.. cloth.Vertices, .. stitch.Vertices],
            [.. cloth.Triangles], [.. stitch.Triangles.Select(index => index + cloth.Vertices.Count)]);
        return (mesh, [Two("Cloth", Palette.White, Palette.Quiet, 0.08f), Two("Stitch", Palette.White, Palette.Cream, 0.02f)]);
    });

    /// <summary>A flat square, lying face up, for the picture painted on the plate.</summary>
    public static readonly Lazy<Mesh> Decal = new(() =>
    {
        const float Half = 0.07f;
        Vertex Corner(float x, float z, float u, float v) => new(new Vector3(x, 0, z), Vector3.UnitY, new Vector2(u, v));
        return new Mesh("Plate picture", [Corner(-Half, Half, 0, 0), Corner(Half, Half, 1, 0), Corner(Half, -Half, 1, 1), Corner(-Half, -Half, 0, 1)],
            [0, 1, 2, 0, 2, 3]);
    });

    const float ClothRoundness = 0.32f;

    /// <summary>
    /// Makes every mesh and material of the workshop on another thread, so that the press stage of the first day opens
    /// without making them. The work stops with the world that asked for it.
    /// </summary>
    public static void MakeAhead()
    {
        var ending = World.Ending;
        Func<object>[] all =
        [
            () => Table.Value, () => Tray.Value, () => Plate.Value, () => Post.Value, () => Beam.Value, () => Screw.Value,
            () => Wheel.Value, () => Head.Value, () => Button.Value, () => Cloth.Value, () => Decal.Value,
        ];
        World.Alongside(Task.Run(
            () =>
            {
                foreach (var make in all.TakeWhile(_ => !ending.IsCancellationRequested))
                    _ = make();
            },
            ending));
    }

    /// <summary>
    /// Dashes of a running stitch round a rounded rectangle of half extents (x, z), each standing a little proud of the cloth's
    /// top where it lies, long enough to read as stitches from the press's camera.
    /// </summary>
    static Sketch Stitches(Vector2 half, int count)
    {
        var corners = new List<Vector3>();
        for (int i = 0; i < 32; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 32);
            corners.Add(new Vector3(MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 0.4f) * half.X, 0, MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 0.4f) * half.Y));
        }

        const float Thread = 0.05f, Proud = 0.022f;
        var path = Craft.Loop(corners);
        var sketch = new Sketch();
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (path(i / (float)count), path((i + 0.62f) / count));
            var along = to - from;
            bool acrossX = MathF.Abs(along.X) >= MathF.Abs(along.Z);
            var size = new Vector3(acrossX ? MathF.Abs(along.X) : Thread * 0.8f, Thread, acrossX ? Thread : MathF.Abs(along.Z));
            var middle = (from + to) / 2;
            float top = MathF.Min(TopOfCloth(from), TopOfCloth(to));
            sketch.Box(middle with { Y = top + Proud - Thread / 2 }, size, 0.6f, 8, 4);
        }

        return sketch.Each(static vertex => vertex with { OutlineWidth = 0 });
    }

    /// <summary>The height of the cloth's top over a point of it, the piece being one unit each way.</summary>
    static float TopOfCloth(Vector3 at)
    {
        float power = 2 / ClothRoundness;
        float rest = 1 - MathF.Pow(MathF.Abs(at.X * 2), power) - MathF.Pow(MathF.Abs(at.Z * 2), power);
        return 0.5f * MathF.Pow(MathF.Max(rest, 0), 1 / power);
    }
}
