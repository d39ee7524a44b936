using Microsoft.Extensions.DependencyInjection;

namespace Velmora.Core.Ui;

/// <summary>Binds the one panel manager of a run.</summary>
sealed class UiInstaller : IInstaller
{
    public void InstallBindings(IServiceCollection services) => services.AddSingleton<UiManager>();
}
