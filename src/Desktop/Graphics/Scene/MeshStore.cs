using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Keeps meshes on the graphics card, skins them once for each pose, and draws their triangles.</summary>
sealed unsafe class MeshStore(GL gl)
{
    readonly GpuCache<Drawable, PosedMesh> posed = new(_ => new PosedMesh(gl));
<<<<<<< HEAD
=======
    readonly uint skeleton = MakeSkeleton(gl);

    GpuCache<Mesh, GpuMesh> Meshes => field ??= new(mesh => new GpuMesh(gl, mesh.Source is { } source ? Meshes[source] : null));

    ShaderProgram Skinning =>
        field ??= new ShaderProgram(gl, "skinning.vert", "depth.frag", [], ["posedPosition", "posedNormal", "posedGeometricNormal"]);
>>>>>>> bce22f9

    /// <summary>Brings skinned meshes into their poses, as they must be before they are drawn.</summary>
    public void Pose(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
<<<<<<< HEAD
            if (!item.Pose.IsSkinned)
                continue;

            // The posed copy draws with the mesh's own indices and the rest of its vertices' inputs.
            var copy = meshes[item.Mesh];
            copy.Bind(item.Mesh);
            if (posed[item.Source].Adopt(item.Mesh, copy, item.Pose.Bones.Span))
                posed[item.Source].Fill(item.Mesh);
=======
            if (item.Pose.IsSkinned && posed[item.Source].Adopt(item.Mesh, Meshes[item.Mesh], item.Pose.Bones.Span))
                Skin(item.Mesh, item.Pose.Bones.Span, posed[item.Source].Buffer);
>>>>>>> bce22f9
        }
    }

    /// <summary>Draws with the program in use.</summary>
    public void Draw(in DrawItem item)
    {
        if (item.Pose.IsSkinned)
            posed[item.Source].Bind();
        else
            Meshes[item.Mesh].Bind(item.Mesh);

        gl.FrontFace(item.Pose.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElements(PrimitiveType.Triangles, (uint)item.Triangles.Count, DrawElementsType.UnsignedInt,
            (void*)(item.Triangles.Start * sizeof(int)));
    }

    public void Sweep()
    {
        Meshes.Sweep();
        posed.Sweep();
    }
<<<<<<< HEAD
=======

    /// <summary>Room for the most bones that a mesh may have, made once and overwritten by each skinning.</summary>
    static uint MakeSkeleton(GL gl)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(Mesh.MostBones * sizeof(Matrix4x4)), null, BufferUsageARB.DynamicDraw);
        return buffer;
    }

    void Skin(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, uint output)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, skeleton);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, bones);

        Skinning.Use();
        Meshes[mesh].Bind(mesh);
        gl.Enable(EnableCap.RasterizerDiscard);
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, output);
        gl.BeginTransformFeedback(PrimitiveType.Points);
        gl.DrawArrays(PrimitiveType.Points, 0, (uint)mesh.Vertices.Length);
        gl.EndTransformFeedback();
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, 0);
        gl.Disable(EnableCap.RasterizerDiscard);
    }
>>>>>>> bce22f9
}
