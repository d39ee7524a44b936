/*
 * Assembles the objects of the play scene and wires up those that depend on each other. Build
 * makes the camera rig first, because the decor needs the backdrop that hangs from the main
 * camera, and the level manager then takes the WallLocation found inside the decor. One
 * CharacterCustomization serves both its own object and the stage's CharactersManager.
 */
using Character;
using Data;
using Game;

namespace Velmora.Content;

/// <summary>The scene in which the game is played.</summary>
static class MainScene
{
    public static SceneObject[] Build()
    {
        var rig = CameraRig.Build();
        // Relies on CameraRig.Build returning the main camera first. Single throws unless exactly
        // one direct child is named "Backdrop", so renaming it there breaks this line.
        var decor = StageSet.Decor(plain: rig[0].Transform.Children.Single(static child => child.SceneObject.Name == "Backdrop").SceneObject);
        var characters = new SceneObject("Characters").With(new CharacterCustomization { itemPodium = new(PodiumModel.Path) }, out var saved);
        return
        [
            new SceneObject("Game").With(
                new LevelManager { levelData = Days.Build(), wallLocation = decor.FindInTree<WallLocation>() },
                new ModuleManager { modules = LevelStages.All },
                new BrassierePersonalization { accessoryPointConfig = BrassiereAnchors.Config },
                new GameManager()),
            new SceneObject("Shop").With(new ShopCustomization { shopCollections = ShopCatalogue.Build() }),
            characters,
            Stage(saved),
            .. rig,
            decor,
            DebugCanvasLayout.Build(),
        ];
    }

    /// <summary>Where the model stands, and what turns her when the stage is dragged.</summary>
    static SceneObject Stage(CharacterCustomization saved)
    {
        // Held by the object that carries the RotationObject, so it moves with that object's
        // transform.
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
