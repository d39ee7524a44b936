using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Poses;

/// <summary>
/// Closed lids over the painted eyes, shown for a blink now and then; the animator's overlay times them. They are a patch over
/// each eye painted from the atlas's closed lids, lash line and all; the model's skin material dresses them, and this owns only
/// their mesh.
/// </summary>
public sealed class Eyelids
{
    /// <summary>Seconds between blinks, in turn; the short one makes a double blink.</summary>
    static readonly float[] Gaps = [3.4f, 4.6f, 0.32f, 2.9f, 5.1f];

    const float Closed = 0.11f;

    readonly SkinnedMesh lids;
    readonly float cycle = Gaps.Sum();

    Eyelids(SkinnedMesh lids) => this.lids = lids;

    public Mesh Mesh => lids.Mesh!;

    /// <summary>Puts closed lids on a model, open to begin with.</summary>
    public static Eyelids AddTo(FigureModel figure)
    {
        var sheet = Sheet();
        var mesh = new Mesh("Eyelids", [.. sheet.Vertices], [.. sheet.Triangles]) { BindPoses = Skeleton.BindPoses() };
        var lids = new SkinnedMesh { Mesh = mesh, SharedMaterials = [figure.Materials[0]], Bones = figure.Bones, RootBone = figure.Bones[Skeleton.Pelvis], Enabled = false };
        new SceneObject("Eyelids").With(lids).Transform.SetParent(figure.Root.Transform, keepWorldPlacement: false);
        return new Eyelids(lids);
    }

    /// <summary>Closes the lids at the moments of a blink; an overlay of the animator, so it writes no bone.</summary>
    public void Blink(float seconds, SkeletonPose pose)
    {
        float time = seconds % cycle;
        bool closed = false;
        foreach (float gap in Gaps)
        {
            closed |= time >= gap && time < gap + Closed;
            time -= gap;
        }

        lids.Enabled = closed;
    }

    public void Destroy()
    {
        lids.SceneObject.Destroy();
        Mesh.Destroy();
    }

    /// <summary>A patch over each eye, laid just off the face's front and carried by the head, without outline.</summary>
    static Sketch Sheet()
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
                return Sketch.Plain(Mirror(on, side), Mirror(normal, side), FaceAtlas.LidUv(face.X, face.Y)) with { OutlineWidth = 0, ShadowSoftening = 1 };
            });
        }

        return HeadMesh.Placed(sketch);
    }
}
