using Data;
using Game;

namespace Velmora.Content;

/// <summary>The scene that every run begins in.</summary>
static class PreLoaderScene
{
    public static SceneObject[] Build() =>
    [
        new SceneObject("Services").With(new Installation(new UiInstaller())),
        new SceneObject("Warm-up").With(new DataPreloader(), out var warmUp),

        // This object outlives the scene, and so carries what the whole run needs.
        new SceneObject("Preloader").With(
            new SaveData { subsConfig = new SubsConfig { _startSubsCount = 100, _startLikesCount = 80 } },
            new Preloader { _dataPreloader = warmUp }).Holding(SoundDesk.Build()),
    ];
}
