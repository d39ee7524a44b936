using Data;
using Game;
using Installers;

namespace Velmora.Content;

/// <summary>The scene that every run begins in.</summary>
static class PreLoaderScene
{
    public static SceneObject[] Build() =>
    [
        new SceneObject("Services").With(new Installation(new UiInstaller(), new CollectionInstaller(Catalogue.Lookup))),
        new SceneObject("Warm-up").With(new DataPreloader(), out var warmUp),

        // This object outlives the scene, and so carries what the whole run needs.
        new SceneObject("Preloader").With(
            new SaveData { subsConfig = Catalogue.Subscribers },
            new Preloader { _dataPreloader = warmUp }),
    ];
}
