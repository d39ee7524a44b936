using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>One way of drawing meshes: a pair of shaders, compiled for each mix of the features that it heeds.</summary>
sealed class Pass(GL gl, TextureStore textures, string vertexFile, string fragmentFile, Features heeded)
{
    readonly Dictionary<(Features, int), SceneShader> variants = [];

    /// <summary>Puts an item's variant in use, with what every pass needs: where the mesh is, and its main texture.</summary>
    public SceneShader Begin(in DrawItem item, in Matrix4x4 worldToClip, int shadowTaps = 0)
    {
        var material = item.Material;
        var features = material.NeededFeatures() & heeded;
        if (!variants.TryGetValue((features, shadowTaps), out var shader))
            variants[(features, shadowTaps)] = shader = new SceneShader(gl, vertexFile, fragmentFile, features, shadowTaps);

        shader.Use();
        shader.Set(Uniform.WorldToClip, worldToClip);
        shader.Set(Uniform.ToWorld, item.Pose.ToWorld);
        shader.Set(Uniform.NormalToWorld, Matrix4x4.Invert(item.Pose.ToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : default);
        shader.Set(Uniform.Tiling, new Vector4(material.MainTextureScale, material.MainTextureOffset.X, material.MainTextureOffset.Y));
        shader.Set(Uniform.AlphaCut, material.Finish.AlphaCut);

        if (features.Has(Features.ShadeTexture))
            textures.Bind(material.ShadowTexture, SceneShader.ShadeUnit);
        if (features.Has(Features.Textured | Features.Cut))
            textures.Bind(material.MainTexture, SceneShader.MainUnit);

        return shader;
    }
}
