namespace Velmora.Art.Backgrounds;

/// <summary>
/// The set in the stage's space, where she stands at the origin facing +Z: the back wall across −Z, the side wall along −X
/// and the floor between them, each a picture that is drawn under everything else. Seen from inside, no two overlap.
/// </summary>
public static class SetModel
{
    public static readonly string[] Surfaces = ["Back", "Side", "Floor"];

    /// <summary>Unlit, beneath the model and her shadow, from either face.</summary>
    public static readonly Finish Finish = Finish.Backdrop with { TwoSided = true };

    const float Right = -SetSize.Width / 2, Left = SetSize.Width / 2, Far = -SetSize.Behind, Near = SetSize.Front, Top = SetSize.Height;

    /// <summary>The mesh of surface i, in the order of <see cref="Surfaces"/>.</summary>
    public static Mesh Mesh(int surface) => surface switch
    {
        0 => Quad("Back wall", new(Left, 0, Far), new(Right, 0, Far), new(Right, Top, Far), new(Left, Top, Far), Vector3.UnitZ),
        1 => Quad("Side wall", new(Right, 0, Far), new(Right, 0, Far + SetSize.SideLength), new(Right, Top, Far + SetSize.SideLength), new(Right, Top, Far), Vector3.UnitX),
        2 => Quad("Set floor", new(Left, 0, Near), new(Right, 0, Near), new(Right, 0, Far), new(Left, 0, Far), Vector3.UnitY),
        _ => throw new ArgumentOutOfRangeException(nameof(surface), surface, "The set has three surfaces."),
    };

    /// <summary>A draft of the whole set, each surface showing its picture, to be filmed by itself.</summary>
    public static SceneObject Draft(string name, IReadOnlyList<Texture?> pictures) => new SceneObject(name).Holding(
        Enumerable.Range(0, Surfaces.Length).Select(i => new SceneObject(Surfaces[i]).With(new MeshRenderer
        {
            Mesh = Mesh(i),
            SharedMaterial = new Material($"{name} {Surfaces[i]}", Finish) { MainTexture = pictures[i] },
            CastsShadow = false,
        })));

    /// <summary>Corners from the bottom left as the picture is seen, anticlockwise.</summary>
    static Mesh Quad(string name, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing) =>
        new(name, [new(a, facing, new(0, 0)), new(b, facing, new(1, 0)), new(c, facing, new(1, 1)), new(d, facing, new(0, 1))], [0, 1, 2, 0, 2, 3]);
}
