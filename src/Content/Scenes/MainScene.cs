using Character;
using Data;
using Game;

namespace Velmora.Content;

/// <summary>The scene in which the game is played.</summary>
static class MainScene
{
    public static SceneObject[] Build()
    {
        var characters = new SceneObject("Characters").With(new CharacterCustomization { itemPodium = new(PodiumModel.Path) }, out var saved);
        return
        [
            new SceneObject("Game").With(
                new LevelManager { levelData = Days.Build() },
                new ModuleManager { modules = LevelStages.All },
                new BrassierePersonalization { accessoryPointConfig = BrassiereAnchors.Config },
                new GameManager()),
            new SceneObject("Shop").With(new ShopCustomization { shopCollections = ShopCatalogue.Build() }),
            characters,
            Stage(saved),
            .. CameraRig.Build(),
        ];
    }

    /// <summary>Where the model stands, and what turns her when the stage is dragged.</summary>
    static SceneObject Stage(CharacterCustomization saved)
    {
        var anchor = new SceneObject("Girl");
        return new SceneObject("Stage")
            .With(new RotationObject(), out var rotation)
            .With(new CharactersManager
            {
                characterCustomization = saved,
                contentGirl = anchor.Transform,
                _poseCollection = Catalogue.Poses,
                rotationObject = rotation,
            })
            .Holding(anchor, StageSet.Floor());
    }
}
