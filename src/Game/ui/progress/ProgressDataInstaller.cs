using Microsoft.Extensions.DependencyInjection;
using UI.Panels.ProgressAdditional;

namespace Installers;

/// <summary>Binds the one builder of the rewards by level of a run, made from its template as the services are built.</summary>
sealed class ProgressDataInstaller(Template<ProgressDataCreator> _progressDataCreator) : IInstaller
{
    public void InstallBindings(IServiceCollection services) => services.AddSingleton(_ => Make());

    ProgressDataCreator Make()
    {
        var creator = _progressDataCreator.Instantiate();
        World.Scenes.KeepAlive(creator.SceneObject);
        return creator;
    }
}
