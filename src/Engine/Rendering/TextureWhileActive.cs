namespace Velmora.Engine;

/// <summary>
/// Gives a drawable's material its main texture from the resources only while it runs, so that a surface kept hidden holds no
/// picture. The texture is loaded at the first update, after any start that hides the surface, and let go when it is hidden.
/// </summary>
public sealed class TextureWhileActive : Component
{
    public required string Path { get; init; }

    Material Material => SceneObject.Get<Drawable>().SharedMaterial;

    protected internal override void OnUpdate()
    {
        if (Material.MainTexture is null)
            Material.MainTexture = World.Resources.Load<Texture>(Path);
    }

    protected override void OnDisable()
    {
        if (Material.MainTexture is { } shown)
            World.Resources.Release(shown);

        Material.MainTexture = null;
    }
}
