using Game;
using Velmora.Art.Backgrounds;

namespace Velmora.Content;

/// <summary>What the model stands in: the boutique's arch behind her, filling the view, and the floor that takes her shadow.</summary>
static class StageSet
{
    /// <summary>How far behind the camera's focus the arch hangs, in metres from the camera.</summary>
    const float Distance = 12;

    /// <summary>The layer of the backgrounds' set, which the views filmed for panels leave out.</summary>
    public const int DecorLayer = 10;

    /// <summary>The set of three surfaces that shows a background, standing in place of the plain wall when backgrounds are on.</summary>
    public static SceneObject Decor(SceneObject plain)
    {
        var surfaces = SetModel.Surfaces.Select(static (name, i) => new SceneObject(name) { Layer = DecorLayer }
            .With(new MeshRenderer { Mesh = SetModel.Mesh(i), CastsShadow = false })).ToArray();
        var set = new SceneObject("Backgrounds' set") { Layer = DecorLayer }.With(new WallLocation
        {
            _renderers = [.. surfaces.Select(static surface => (Drawable)surface.Get<MeshRenderer>())],
            _baseMaterial = new Material("Set", SetModel.Finish) { Color = Palette.Blush },
        }, out var wall).Holding(surfaces);
        return new SceneObject("Decor").With(new WallVersions { _mainWall = plain, _rendersOnWall = wall }).Holding(set);
    }

    /// <summary>The arch's picture: painted only while the arch is shown, and, once the graphics card has it, only drawn.</summary>
    const string BackdropPicture = "Backdrops/Boutique";

    public static void Register() => World.Resources.Register(BackdropPicture, static () =>
    {
        var picture = Backdrops.BoutiquePicture();
        picture.OnlyDrawn = true;
        return picture;
    });

    /// <summary>The arch, as a child of a camera whose lens is at most this many degrees.</summary>
    public static SceneObject Backdrop(float lens)
    {
        float height = 2 * Distance * MathF.Tan(float.DegreesToRadians(lens) / 2), width = height * Display.Size.X / Display.Size.Y;
        var (x, y) = (width / 2, height / 2);
        var forward = Vector3.UnitZ;
        Vertex Corner(float cx, float cy, float u, float v) => new(new Vector3(cx, cy, Distance), -forward, new Vector2(u, v));
        var mesh = new Mesh("Backdrop", [Corner(x, -y, 0, 0), Corner(-x, -y, 1, 0), Corner(-x, y, 1, 1), Corner(x, y, 0, 1)], [0, 1, 2, 0, 2, 3]);
        var picture = new Material("Backdrop", Finish.Backdrop);
        // On the decor's layer, so that the views filmed for panels, which stand where the main camera may, leave it out.
        return new SceneObject("Backdrop") { Layer = DecorLayer }.With(
            new MeshRenderer { Mesh = mesh, SharedMaterial = picture, CastsShadow = false }, new TextureWhileActive { Path = BackdropPicture });
    }

    /// <summary>A disc of floor, fading at its rim, that shows only the shadows falling on it.</summary>
    public static SceneObject Floor(float reach = 0.8f)
    {
        const int Rings = 8, Spokes = 32;
        List<Vertex> vertices = [new(Vector3.Zero, Vector3.UnitY)];
        List<int> triangles = [];
        for (int ring = 1; ring <= Rings; ring++)
        {
            float radius = reach * ring / Rings, fade = 1 - MathF.Pow((float)ring / Rings, 2);
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                float angle = spoke * MathF.Tau / Spokes;
                vertices.Add(new Vertex(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius, Vector3.UnitY) { Color = Color.White.WithAlpha(fade) });
                int at = vertices.Count - 1, next = 1 + (ring - 1) * Spokes + (spoke + 1) % Spokes;
                int inner = ring == 1 ? 0 : at - Spokes, innerNext = ring == 1 ? 0 : next - Spokes;
                triangles.AddRange(ring == 1 ? [0, next, at] : [inner, innerNext, next, inner, next, at]);
            }
        }

        var shadow = new Material("Floor", Finish.Floor) { Color = Color.Hex(0x6D4466).WithAlpha(0.45f) };
        return new SceneObject("Floor").With(new MeshRenderer { Mesh = new Mesh("Floor", [.. vertices], [.. triangles]), SharedMaterial = shadow, CastsShadow = false });
    }
}
