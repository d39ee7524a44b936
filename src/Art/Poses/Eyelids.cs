using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Poses;

/// <summary>
/// Closed lids over the painted eyes, skin with a lash line, shown for a blink now and then; the animator's overlay times them.
/// The model's face and brow materials dress them, whatever copies of those she is given; this owns only their mesh.
/// </summary>
public sealed class Eyelids
{
    /// <summary>Seconds between blinks, in turn; the short one makes a double blink.</summary>
    static readonly float[] Gaps = [3.4f, 4.6f, 0.32f, 2.9f, 5.1f];

    const float Closed = 0.11f;
    const string Name = "Eyelids";

    readonly SkinnedMesh lids, face, brows;
    readonly float cycle = Gaps.Sum();
    (Material? Skin, Material? Lash) dressed;

    Eyelids(SkinnedMesh lids, SkinnedMesh face, SkinnedMesh brows) => (this.lids, this.face, this.brows) = (lids, face, brows);

    public Mesh Mesh => lids.Mesh!;

    /// <summary>Puts closed lids on a model, open to begin with.</summary>
    public static Eyelids AddTo(FigureModel figure)
    {
        var (skin, lash) = (Sheet(Lid), Sheet(LashLine));
        var mesh = new Mesh("Eyelids", [.. skin.Vertices, .. lash.Vertices], [[.. skin.Triangles], [.. lash.Triangles.Select(index => index + skin.Vertices.Count)]])
        {
            BindPoses = Skeleton.BindPoses(),
        };
        var lids = new SkinnedMesh { Mesh = mesh, SharedMaterials = [figure.Materials[0], figure.Materials[2]], Bones = figure.Bones, RootBone = figure.Bones[Skeleton.Pelvis], Enabled = false };
        new SceneObject(Name).With(lids).Transform.SetParent(figure.Root.Transform, keepWorldPlacement: false);
        return new Eyelids(lids, figure.Head, figure.Brows);
    }

    /// <summary>The lids of a copy of a model that had them put on, found among its parts by name.</summary>
    public static Eyelids Of(SceneObject model)
    {
        SkinnedMesh Part(string name) => model.Transform.Children.First(child => child.Name == name).SceneObject.Get<SkinnedMesh>();
        return new Eyelids(Part(Name), Part("Head"), Part("Brows"));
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
        if (closed)
            Dress();
    }

    /// <summary>Takes on the face's and the brows' materials, which the game replaces by copies painted for each model.</summary>
    void Dress()
    {
        var wanted = (face.SharedMaterial, brows.SharedMaterial);
        if (dressed == wanted)
            return;

        lids.SharedMaterials = [wanted.Item1, wanted.Item2];
        dressed = wanted;
    }

    public void Destroy()
    {
        lids.SceneObject.Destroy();
        Mesh.Destroy();
    }

    /// <summary>A point over the eye's opening in the face's millimetres: across it, and from the lower lid's edge up.</summary>
    static Vector3 Lid(float u, float w)
    {
        float x = float.Lerp(13.5f, 53, u), middle = float.Lerp(-5.3f, 1.1f, u), bulge = MathF.Sin(MathF.PI * u);
        return new Vector3(x, float.Lerp(middle - bulge * 6.8f - 0.8f, middle + bulge * 11.5f, w), 0.6f);
    }

    /// <summary>The closed lid's line, sagging across its middle and thickest towards the outer corner.</summary>
    static Vector3 LashLine(float u, float w)
    {
        float x = float.Lerp(15, 52, u), middle = float.Lerp(-5.3f, 1.1f, u), bulge = MathF.Sin(MathF.PI * u);
        float width = 0.5f + 0.6f * Smoothstep(0.2f, 0.9f, u);
        return new Vector3(x, middle - bulge * 3 + (w - 0.5f) * width * Smoothstep(0, 0.12f, u) * Smoothstep(1, 0.92f, u), 0.9f);
    }

    /// <summary>A patch laid on the face's front on both sides and carried by the head, without outline.</summary>
    static Sketch Sheet(Func<float, float, Vector3> at)
    {
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            sketch.Grid(16, 3, (u, w) =>
            {
                var face = at(side > 0 ? u : 1 - u, w) / 1000;
                var on = HeadShape.Front(face.X, face.Y) + new Vector3(0, 0, face.Z);
                var normal = Unit((on - Mm(0, -22, -22)) * new Vector3(1.15f, 0.55f, 1));
                return Sketch.Plain(Mirror(on, side), Mirror(normal, side), FaceAtlas.HeadUv(face.X * side, face.Y - 0.017f)) with { OutlineWidth = 0, ShadowSoftening = 1 };
            });
        }

        return HeadMesh.Placed(sketch);
    }
}
