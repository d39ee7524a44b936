using Data;
using Microsoft.Extensions.DependencyInjection;

namespace Installers;

/// <summary>Binds the one item lookup of a run, made from its template as the services are built.</summary>
sealed class CollectionInstaller(Template<CollectionsController> _collectionsController) : IInstaller
{
    public void InstallBindings(IServiceCollection services) => services.AddSingleton(_ => Make());

    CollectionsController Make()
    {
        var lookup = _collectionsController.Instantiate();
        World.Scenes.KeepAlive(lookup.SceneObject);
        return lookup;
    }
}
