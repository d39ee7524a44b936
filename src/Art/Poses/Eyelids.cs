using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Poses;

/// <summary>
/// Lids over the painted eyes, half closed and then closed for a blink now and then; the animator's overlay times them. Each
/// is a patch over the eyes painted from the atlas's lids, lash line and all; the face's material dresses them, whatever copy
/// of it the model is given, and this owns only their meshes.
/// </summary>
public sealed class Eyelids
{
    /// <summary>Seconds between blinks, in turn; the short one makes a double blink.</summary>
    static readonly float[] Gaps = [3.4f, 4.6f, 0.32f, 2.9f, 5.1f];

    /// <summary>Seconds that the lids are closed, and half closed on the way down and up again.</summary>
    const float Closed = 0.11f, Closing = 0.035f, Opening = 0.05f;

    const string ClosedName = "Eyelids", HalfName = "Eyelids half closed";

    readonly SkinnedMesh closed, half, face;
    readonly float cycle = Gaps.Sum();

    Eyelids(SkinnedMesh closed, SkinnedMesh half, SkinnedMesh face) => (this.closed, this.half, this.face) = (closed, half, face);

    /// <summary>The closed lids.</summary>
    public Mesh Mesh => closed.Mesh!;

    /// <summary>The lids half closed, shown on the way into a blink and out of it.</summary>
    public Mesh HalfMesh => half.Mesh!;

    /// <summary>Puts lids on a model, open to begin with.</summary>
    public static Eyelids AddTo(FigureModel figure) => new(Lids(figure, ClosedName, half: false), Lids(figure, HalfName, half: true), figure.Head);

    /// <summary>The lids of a copy of a model that had them put on, found among its parts by name.</summary>
    public static Eyelids Of(SceneObject model)
    {
        SkinnedMesh Part(string name) => model.Transform.Children.First(child => child.Name == name).SceneObject.Get<SkinnedMesh>();
        return new Eyelids(Part(ClosedName), Part(HalfName), Part(FigureMeshes.Face));
    }

    /// <summary>Closes the lids at the moments of a blink; an overlay of the animator, so it writes no bone.</summary>
    public void Blink(float seconds, SkeletonPose pose)
    {
        float time = seconds % cycle;
        bool shut = false, halfway = false;
        foreach (float gap in Gaps)
        {
            shut |= time >= gap && time < gap + Closed;
            halfway |= time >= gap - Closing && time < gap + Closed + Opening && !(time >= gap && time < gap + Closed);
            time -= gap;
        }

        closed.IsShown = shut;
        half.IsShown = halfway && !shut;
        Dress(closed);
        Dress(half);
    }

    /// <summary>
    /// Takes on the face's material, which the game replaces by a copy painted for each model, as soon as it does: the lids
    /// run unseen between blinks, so that a blink makes nothing new.
    /// </summary>
    void Dress(SkinnedMesh lids)
    {
        if (lids.SharedMaterial != face.SharedMaterial)
            lids.SharedMaterial = face.SharedMaterial;
    }

    public void Destroy()
    {
        closed.SceneObject.Destroy();
        half.SceneObject.Destroy();
        Mesh.Destroy();
        HalfMesh.Destroy();
    }

    static SkinnedMesh Lids(FigureModel figure, string name, bool half)
    {
        var sheet = Sheet(half);
        var mesh = new Mesh(name, [.. sheet.Vertices], [.. sheet.Triangles]) { BindPoses = Skeleton.BindPoses() };
        var lids = new SkinnedMesh { Mesh = mesh, SharedMaterials = [figure.Materials[0]], Bones = figure.Bones, RootBone = figure.Bones[Skeleton.Pelvis], IsShown = false };
        new SceneObject(name).With(lids).Transform.SetParent(figure.Root.Transform, keepWorldPlacement: false);
        return lids;
    }

    /// <summary>A patch over each eye, laid just off the face's front and carried by the head, without outline.</summary>
    static Sketch Sheet(bool half)
    {
        var (left, bottom, right, top) = FaceAtlas.ClosedLid;
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            sketch.Grid(18, 10, (u, w) =>
            {
                var face = new Vector2(float.Lerp(left + 1, right - 1, side > 0 ? u : 1 - u), float.Lerp(bottom + 1, top - 1, w)) / 1000;
                var on = HeadShape.Front(face.X, face.Y) + Mm(0, 0, 0.6f);
                var normal = Unit((on - Mm(0, -22, -22)) * new Vector3(1.15f, 0.55f, 1));
                return Sketch.Plain(Mirror(on, side), Mirror(normal, side), FaceAtlas.LidUv(face.X, face.Y, half)) with { OutlineWidth = 0, ShadowSoftening = 1 };
            });
        }

        return HeadMesh.Placed(sketch);
    }
}
