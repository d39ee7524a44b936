using SkiaSharp;
using Velmora.Art.Brassieres;
using Velmora.Art.Icons;

namespace Velmora.Content;

/// <summary>
/// The icons of the design stage, each drawn from the thing itself the first time that it is asked for: a cut in its own
/// fabric, a fabric as a swatch, a corset or harness on its own, an ornament, an effect's sparkle, and the empty choice.
/// </summary>
static class BrassiereIcons
{
    static readonly (Color Main, Color Shadow) Sample = (Color.Hex(0xF0628F), Color.Hex(0xB33D68));
    static readonly (Color Main, Color Shadow) SampleSecond = (Color.Hex(0xC22A5A), Color.Hex(0x8E1840));
    static readonly (Color Main, Color Shadow) Trim = (Color.Hex(0xFFF6EE), Color.Hex(0xE0CFC8));
    static readonly (Color Main, Color Shadow) Piece = (Color.Hex(0x2BC4B9), Color.Hex(0x12968F));
    static readonly (Color Main, Color Shadow) PieceSecond = (Color.Hex(0x12968F), Color.Hex(0x0B6762));

    public static void Register()
    {
        foreach (var (cut, fabric) in Brassieres.CutsAndFabrics)
            Icon($"Icons/Brassieres/{cut}", () => Garment(BrassiereArt.Brassiere(cut), fabric, Sample, SampleSecond), () => BrassiereArt.SewSoon(cut));
        foreach (string name in BrassiereArt.Corsets)
            Icon($"Icons/Corsets/{name}", () => Garment(BrassiereArt.Corset(name), "Satin", Piece, PieceSecond));
        foreach (string name in BrassiereArt.Harnesses)
            Icon($"Icons/Harnesses/{name}", () => Garment(BrassiereArt.Harness(name), "Satin", Piece, PieceSecond));
        foreach (string name in BrassiereArt.OrnamentNames)
            Icon($"Icons/Accessories/{name}", () => Alone(BrassiereArt.Ornament(name)));
        foreach (var (name, _) in AccessoryEffects.All)
            Painted($"Icons/Accessories/{name}", name == "Sparkles" ? Sparkles : Petals);
        Painted("Icons/Accessories/Invisible", Nothing);
        foreach (string print in FabricPrints.Names)
            Icon($"Icons/Fabrics/{print}", () => Swatch(print));
    }

    static void Icon(string path, Func<Bitmap> draw, Func<Task>? ahead = null)
    {
        var icon = new Lazy<Sprite>(() => Sprite.Owning(path, draw()));
        if (ahead is null)
            World.Resources.Register(path, () => icon.Value);
        else
            World.Resources.Register(path, () => icon.Value, ahead);
    }

    static void Painted(string path, Action<SKCanvas> paint) =>
        World.Resources.Register(path, () => new Sprite(path, new Vector2(IconCamera.Largest), paint));

    /// <summary>
    /// A garment turned to face the icon camera, in a fabric, a main and a deeper second colour, with cream trim. Its materials
    /// are copies of the fabric's own, sharing their prints, so that no icon paints and sends a print of its own to draw.
    /// </summary>
    static Bitmap Garment(SceneObject garment, string fabric, (Color Main, Color Shadow) colour, (Color Main, Color Shadow) second)
    {
        garment.Transform.LocalRotation = Angles.FromEuler(0, 180, 0);
        var skin = garment.FindInTree<SkinnedMesh>()!;
        var made = Enumerable.Range(0, skin.SharedMaterials.Length)
            .Select(slot => World.Resources.Load<Material>(BrassiereAssets.FabricPath(fabric, slot))!.Copy())
            .ToArray();
        for (int slot = 0; slot < made.Length; slot++)
            (made[slot].Color, made[slot].ShadowColor) = slot switch { 1 => Trim, 2 => second, _ => colour };
        skin.SharedMaterials = made;
        try
        {
            return Alone(garment);
        }
        finally
        {
            foreach (var material in made)
                material.Destroy();
        }
    }

    static Bitmap Alone(SceneObject thing)
    {
        try
        {
            return IconCamera.Take(thing, Snapshot.BoundsOf(thing));
        }
        finally
        {
            thing.Destroy();
        }
    }

    /// <summary>A round swatch of a fabric's print, dyed as the design stage's sample colour would dye it.</summary>
    static Bitmap Swatch(string print)
    {
        using var pattern = new Disposable(FabricPrints.Make(print));
        var source = pattern.Bitmap;
        // Its print is sampled pixel for pixel, so a swatch is always as large as an icon can be.
        int side = IconCamera.Largest;
        var swatch = new Bitmap($"{print} swatch", side, side);
        var thread = Dye.ThreadOn(Sample.Main);
        float middle = side / 2f, radius = side * 0.44f;
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                float d = MathF.Sqrt((x - middle) * (x - middle) + (y - middle) * (y - middle));
                float cover = Math.Clamp(radius - d + 0.5f, 0, 1);
                int sx = x * 2 % source.Width, sy = y * 2 % source.Height, s = (sy * source.Width + sx) * 4;
                float shade = source.Pixels[s] / 255f * (0.92f + 0.08f * (1 - d / radius)), mix = source.Pixels[s + 1] / 255f;
                var colour = Color.Lerp(Sample.Main * new Color(shade, shade, shade), thread, mix);
                float rim = Math.Clamp(1 - MathF.Abs(d - radius + 3) / 3, 0, 1);
                colour = Color.Lerp(colour, Sample.Shadow, rim * 0.8f);
                int i = (y * side + x) * 4;
                (swatch.Pixels[i], swatch.Pixels[i + 1], swatch.Pixels[i + 2], swatch.Pixels[i + 3]) =
                    ((byte)(255 * Math.Clamp(colour.R, 0, 1)), (byte)(255 * Math.Clamp(colour.G, 0, 1)), (byte)(255 * Math.Clamp(colour.B, 0, 1)), (byte)(255 * cover));
            }
        }

        swatch.MarkChanged();
        return swatch;
    }

    static void Sparkles(SKCanvas canvas)
    {
        foreach (var (x, y, size, colour) in (ReadOnlySpan<(float, float, float, Color)>)
            [(128, 120, 70, Palette.Berry), (70, 70, 34, Color.Hex(0xFFD166)), (190, 186, 40, Color.Hex(0x2BC4B9)), (70, 190, 24, Palette.Berry)])
            Star(canvas, x, y, size, colour);
    }

    static void Petals(SKCanvas canvas)
    {
        foreach (var (x, y, turn, colour) in (ReadOnlySpan<(float, float, float, Color)>)
            [(120, 110, -30, Color.Hex(0xF0628F)), (180, 160, 40, Color.Hex(0xF6B8C8)), (80, 180, 10, Color.Hex(0xC22A5A)), (170, 70, 70, Color.Hex(0xF6B8C8))])
            canvas.At(x, y, () => canvas.Oval(0, 0, 34, 18, new Ink(colour)), degrees: turn);
    }

    static void Nothing(SKCanvas canvas)
    {
        var line = new Ink(Color.Hex(0x8A6A85)).Line(14);
        canvas.Disc(128, 128, 76, line);
        canvas.Path("M 76 180 L 180 76", line);
    }

    static void Star(SKCanvas canvas, float x, float y, float size, Color colour)
    {
        float s = size / 2, w = size / 9;
        canvas.Path($"M {x} {y - s} Q {x + w} {y - w} {x + s} {y} Q {x + w} {y + w} {x} {y + s} Q {x - w} {y + w} {x - s} {y} Q {x - w} {y - w} {x} {y - s} Z", new Ink(colour));
    }

    /// <summary>A print drawn only to be read, destroyed after.</summary>
    sealed class Disposable(Bitmap bitmap) : IDisposable
    {
        public Bitmap Bitmap => bitmap;

        public void Dispose() => bitmap.Destroy();
    }
}
