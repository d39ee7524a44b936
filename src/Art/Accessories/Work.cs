using Velmora.Art.Figure;

namespace Velmora.Art.Accessories;

/// <summary>
/// An accessory being made, in the figure's space at rest: its main piece, painted in the shop's colours, and at most two
/// more of fixed materials.
/// </summary>
sealed class Work(Finish finish)
{
    readonly List<(Sketch Sketch, Finish Finish, Color Color, Color Shadow)> others = [];

    public Finish Finish { get; } = finish;

    /// <summary>The main material's dyed pattern, when it has one.</summary>
    public Bitmap? Pattern { get; init; }
    public Sketch Main { get; } = new();

    /// <summary>
    /// For a piece that swings free about a point of it, as a bag from an arm or a parasol in a loose hand: the point, and
    /// the way in the room that the piece settles toward from it, as drawn.
    /// </summary>
    public (Vector3 Pivot, Vector3 Settles)? Swings { get; init; }

    /// <summary>The other pieces, by their material slot after the main one.</summary>
    public IReadOnlyList<(Sketch Sketch, Finish Finish, Color Color, Color Shadow)> Others => others;

    public IEnumerable<Sketch> Sketches => [Main, .. others.Select(static other => other.Sketch)];

    /// <summary>Begins a piece of another material.</summary>
    public Sketch Also(Finish finish, Color color, Color shadow)
    {
        if (others.Count == 2)
            throw new InvalidOperationException("An accessory has at most three materials.");

        others.Add((new Sketch(), finish, color, shadow));
        return others[^1].Sketch;
    }

    public Sketch Also((Finish Finish, Color Color, Color Shadow) material) => Also(material.Finish, material.Color, material.Shadow);
}
