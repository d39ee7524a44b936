namespace Velmora.Art.Backgrounds;

/// <summary>The game's backgrounds: three pictures each, one a surface of the set, and an icon that shows the set.</summary>
public static class BackgroundArt
{
    static readonly SetDesign[] Designs =
    [
        new Studio(), new Rooftop(), new Garden(), new Beach(), new Loft(), new Runway(), new Cafe(), new Library(), new Neon(),
        new Greenhouse(), new Pier(), new Gallery(),
    ];

    public static IEnumerable<string> Names => Designs.Select(static design => design.Name);

    /// <summary>A background's picture for a surface of the set, in the order of <see cref="SetModel.Surfaces"/>.</summary>
    public static Bitmap Picture(string name, int surface)
    {
        var design = Designs.Single(design => design.Name == name);
        return surface switch
        {
            0 => design.PaintBack(),
            1 => design.PaintSide(),
            2 => design.PaintFloor(),
            _ => throw new ArgumentOutOfRangeException(nameof(surface), surface, "The set has three surfaces."),
        };
    }

    /// <summary>The set seen from beside her place and a little above, across to the corner, with room for her in the middle.</summary>
    public static Bitmap Icon(string name, IReadOnlyList<Texture?> pictures)
    {
        const int Side = 256;
        var draft = SetModel.Draft(name, pictures);
        try
        {
            var view = Viewpoint.Looking(new Vector3(1.1f, 1.45f, 3.2f), new Vector3(-0.9f, 0.9f, -SetSize.Behind)) with { FieldOfView = 30 };
            return Snapshot.Take(draft, view, Side, Side);
        }
        finally
        {
            foreach (var shown in draft.AllInTree<MeshRenderer>())
            {
                shown.Mesh?.Destroy();
                shown.SharedMaterial.Destroy();
            }
        }
    }
}
