/*
 * Compiles a shader pair for one mix of features and shadow taps, and looks up its uniforms once.
 * Pass caches the result and calls Use before Set, since Set writes to whichever program is in
 * use.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>One variant of one of the scene's shaders. Setting an input that it does not have does nothing.</summary>
sealed class SceneShader
{
    public const int MainUnit = 0;
    public const int ShadeUnit = 1;
    public const int ShadowMapUnit = 2;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly int[] locations;

    public SceneShader(GL gl, string vertexFile, string fragmentFile, Features features, int shadowTaps)
    {
        // None is 0 and so drops out; ShadeTexture becomes SHADE_TEXTURE, so renaming a flag
        // renames its define.
        var defines = Enum.GetValues<Features>().Where(feature => features.Has(feature))
            .Select(static feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()));

        this.gl = gl;
        program = new ShaderProgram(gl, vertexFile, fragmentFile, [.. shadowTaps > 0 ? defines.Append($"SHADOW_TAPS {shadowTaps}") : defines]);
        // Names come in order of value, so indexing by a uniform's value works only while those
        // values run from 0 without gaps.
        locations = [.. Enum.GetNames<Uniform>().Select(program.Locate)];

        program.Use();
        gl.Uniform1(program.Locate("MainTexture"), MainUnit);
        gl.Uniform1(program.Locate("ShadeTexture"), ShadeUnit);
        gl.Uniform1(program.Locate("ShadowMap"), ShadowMapUnit);
        Set(Uniform.ShadowTint, Dye.ShadowTint);
    }

    public void Use() => program.Use();

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => gl.Uniform2(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector3 value) => gl.Uniform3(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], value);

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector());

    /// <summary>
    /// Sent untransposed: GL reads the rows as columns, which suits shaders that multiply matrix by
    /// column vector.
    /// </summary>
    public void Set(Uniform uniform, in Matrix4x4 value) => gl.UniformMatrix4(locations[(int)uniform], 1, false, in value.M11);
}
