using Data;

namespace Velmora.Content;

/// <summary>The scene in which the game is played.</summary>
static class MainScene
{
    public static SceneObject[] Build() =>
    [
        new SceneObject("Game").With(new GameManager()),
        new SceneObject("Shop").With(new ShopCustomization { shopCollections = ShopCatalogue.Build() }),
        new SceneObject("Characters").With(new CharacterCustomization { itemPodium = new("Shop/Podium") }),
        .. CameraRig.Build(),
    ];
}
