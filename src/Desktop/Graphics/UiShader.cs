using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>The interface's shader for one number of clips, so that unmasked pixels pay nothing for masks.</summary>
sealed class UiShader
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly int clipFromScreen;
    readonly int clipShape;

    public UiShader(GL gl, int clipCount)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "ui.vert", "ui.frag", $"CLIPS {clipCount}");
        (clipFromScreen, clipShape) = (program.Locate("clipFromScreen"), program.Locate("clipShape"));
        program.Use();
        gl.Uniform2(program.Locate("screenSize"), Display.Size.X, Display.Size.Y);

        // A function's first call looks it up, which makes its delegate: set the clips once now, and not in the first frame
        // that shows a mask.
        Use(stackalloc Matrix3x2[clipCount], stackalloc Vector4[clipCount]);
    }

    public void Use(ReadOnlySpan<Matrix3x2> fromScreen, ReadOnlySpan<Vector4> shapes)
    {
        program.Use();
        if (shapes.IsEmpty)
            return;

        gl.UniformMatrix3x2(clipFromScreen, (uint)shapes.Length, false, MemoryMarshal.Cast<Matrix3x2, float>(fromScreen));
        gl.Uniform4(clipShape, (uint)shapes.Length, MemoryMarshal.Cast<Vector4, float>(shapes));
    }
}
