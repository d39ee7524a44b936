using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>A linked pair of the shaders in the Shaders folder.</summary>
sealed class ShaderProgram
{
    readonly GL gl;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);

        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>Where a uniform is. Looking it up allocates, so keep the answer.</summary>
    public int Locate(string uniform) => gl.GetUniformLocation(Handle, uniform);

    void Attach(ShaderType type, string file, string[] defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader named {file}."));

        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}
