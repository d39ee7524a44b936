using Microsoft.Extensions.DependencyInjection;

namespace Velmora.Engine;

/// <summary>Binds services in the container.</summary>
public interface IInstaller
{
    void InstallBindings(IServiceCollection services);
}
