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

    /// <summary>
    /// The share of the pictures' detail that an icon needs: it shows the whole set in <see cref="IconSide"/> pixels, where the
    /// show's wall fills the screen.
    /// </summary>
    const float IconDetail = 0.25f;

    const int IconSide = 256;

    /// <summary>A background's picture for a surface of the set, in the order of <see cref="SetModel.Surfaces"/>.</summary>
    /// <param name="detail">A share of the detail at which the show's wall shows it.</param>
    public static Bitmap Picture(string name, int surface, float detail = 1)
    {
        var design = Designs.Single(design => design.Name == name);
        return surface switch
        {
            0 => design.PaintBack(detail),
            1 => design.PaintSide(detail),
            2 => design.PaintFloor(detail),
            _ => throw new ArgumentOutOfRangeException(nameof(surface), surface, "The set has three surfaces."),
        };
    }

    /// <summary>A background's icon, from pictures of its own painted at the detail that it shows.</summary>
    public static Bitmap Icon(string name)
    {
        Bitmap[] pictures = [.. Enumerable.Range(0, SetModel.Surfaces.Length).Select(surface => Picture(name, surface, IconDetail))];
        try
        {
            return Icon(name, pictures);
        }
        finally
        {
            foreach (var picture in pictures)
                picture.Destroy();
        }
    }

    /// <summary>The set seen from beside her place and a little above, across to the corner, with room for her in the middle.</summary>
    static Bitmap Icon(string name, IReadOnlyList<Texture?> pictures)
    {
        var draft = SetModel.Draft(name, pictures);
        try
        {
            var view = Viewpoint.Looking(new Vector3(1.1f, 1.45f, 3.2f), new Vector3(-0.9f, 0.9f, -SetSize.Behind)) with { FieldOfView = 30 };
            return Snapshot.Take(draft, view, IconSide, IconSide);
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
