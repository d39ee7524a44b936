namespace Game;

/// <summary>The wall behind the model, whose surfaces show a background's textures.</summary>
sealed class WallLocation : Component
{
    public void Init(List<Texture?> textures)
    {
    }
}
