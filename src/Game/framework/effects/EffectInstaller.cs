using Microsoft.Extensions.DependencyInjection;

namespace Velmora.Core.Effects;

/// <summary>Binds the effect catalogue, made from its template, and the one effect manager of a run.</summary>
sealed class EffectInstaller : IInstaller
{
    internal required Template<Effects> effects;

    public void InstallBindings(IServiceCollection services)
    {
        services.AddSingleton(_ => effects.Instantiate());
        services.AddSingleton(static provider =>
        {
            var manager = new EffectManager(provider.GetRequiredService<Effects>());
            manager.Init();
            return manager;
        });
    }
}
