using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>The body below the head: skin meshed by surface nets, the hands, and the briefs and the band as sub-meshes of their own.</summary>
static class BodyMesh
{
    // Limbs are long and gently curved along their length, so cells are taller than they are wide.
    static readonly Vector3 Cell = new(0.0135f, 0.019f, 0.0135f);

    /// <summary>The closed skin before anything is dropped from it, as surface nets make it.</summary>
    public static Sketch Skin() =>
        SurfaceNets.Mesh(Anatomy.Body, new Vector3(-41.5f * Cell.X, -0.02f, -0.15f), new Vector3(0.57f, 1.65f, 0.17f), Cell, relaxations: 2);

    /// <summary>Made once a run and only read after: the cover of each garment is worked out on the same skin.</summary>
    static readonly Lazy<(Sketch Skin, Sketch Briefs, Sketch Band)> Made = new(Build);

    public static (Sketch Skin, Sketch Briefs, Sketch Band) Make() => Made.Value;

    static (Sketch Skin, Sketch Briefs, Sketch Band) Build()
    {
        var underwear = Task.Run(Underwear.Make);
        var hands = Task.Run(() => Hands.Make(FaceAtlas.SkinUv));
        var skin = Skin()
            .SmoothShading(2)
            .Each(static vertex => vertex with { Bones = SkinWeights.At(vertex.Position), Uv = FaceAtlas.BodyUv(vertex.Position) })
            .Drop(static point => point.Y < 0.03f || point.Y > 1.6f || IsPalm(point) || Underwear.Covers(point) || Shoes.Covers(point));
        var (briefs, band) = underwear.Result;
        return (skin.Add(hands.Result), briefs, band);
    }

    static bool IsPalm(Vector3 point) => MathF.Abs(point.X) > 0.3f && Anatomy.ToArm(OnRight(point)).Y > Hands.PalmStart;
}
