/*
 * Rebuilds one mesh from the emitter's live particles each time Place is called. Place brings each
 * look into world space, AddQuad appends its four vertices and two triangles to the shared lists,
 * and the lists then overwrite the mesh. They are cleared rather than replaced, so their storage
 * is reused.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Shows its object's emitter in the scene, as quads that face the viewer. Give it a see-through material.</summary>
public sealed class ParticleRenderer : Drawable
{
    /// <summary>
    /// Neighbours follow the quad's edge, which the triangle indices in AddQuad rely on. Each entry
    /// serves as both texture coordinate and corner offset.
    /// </summary>
    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [];

    public ParticleEmitter Emitter => field ??= SceneObject.Get<ParticleEmitter>();

    /// <summary>Above zero, a particle lies along its flight and is longer by so many seconds of it, like a spark.</summary>
    public float VelocityScale { get; set; }

    protected override void OnWake() => Mesh = new Mesh("Particles");

    protected override void OnDestroy() => Mesh?.Destroy();

    protected internal override MeshPose Place(Mesh mesh, in Viewpoint view)
    {
        var toWorld = Emitter.InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        // World-space sizes were already scaled at birth, so scaling here again would show an
        // emitter at scale 2 four times as large.
        float scale = Emitter.InWorldSpace ? 1 : Emitter.WorldScale;

        vertices.Clear();
        triangles.Clear();
        for (int i = 0; i < Emitter.Count; i++)
        {
            var look = Emitter.LookOf(i);
            var position = Vector3.Transform(look.Position, toWorld);
            var velocity = Vector3.TransformNormal(look.Velocity, toWorld);
            AddQuad(look with { Position = position, Velocity = velocity, Size = look.Size * scale }, view);
        }

        mesh.Rewrite(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles));
        // The vertices are already in world space, so the object's own matrix must not be applied
        // again.
        return new MeshPose(mesh.Bounds, Matrix4x4.Identity);
    }

    void AddQuad(in ParticleLook look, in Viewpoint view)
    {
        var (right, up, normal) = (view.Right, view.Up, -view.Forward);
        // Only flight across the view counts: a particle heading straight at the viewer gets no
        // streak and keeps its own rotation.
        var streak = new Vector2(Vector3.Dot(look.Velocity, right), Vector3.Dot(look.Velocity, up)) * VelocityScale;
        float angle = streak == Vector2.Zero ? float.DegreesToRadians(look.Rotation) : MathF.Atan2(streak.Y, streak.X);
        var (sin, cos) = MathF.SinCos(angle);
        var width = (right * cos + up * sin) * (look.Size.X + streak.Length());
        var height = (up * cos - right * sin) * look.Size.Y;

        // Taken before the vertices are added: the third quad starts at 8 and uses 8, 9, 10 and 8,
        // 10, 11.
        int first = vertices.Count;
        triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        foreach (var uv in Corners)
        {
            var corner = look.Position + width * (uv.X - 0.5f) + height * (uv.Y - 0.5f);
            vertices.Add(new Vertex(corner, normal, uv) { Color = look.Color });
        }
    }
}
