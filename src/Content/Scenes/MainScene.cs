namespace Velmora.Content;

/// <summary>The scene in which the game is played.</summary>
static class MainScene
{
    public static SceneObject[] Build() => [new SceneObject("Game").With(new GameManager())];
}
