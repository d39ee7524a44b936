using Microsoft.Extensions.DependencyInjection;

namespace Velmora.Engine;

/// <summary>The services of a run, by type, and the objects that have been registered under an id.</summary>
public sealed class Container
{
    readonly Dictionary<(Type Type, string Id), object> byId = [];
    ServiceProvider? services;

    /// <summary>Builds the container and makes every service at once, in the order of binding.</summary>
    public void Install(params IInstaller[] installers)
    {
        var bindings = new ServiceCollection();
        foreach (var installer in installers)
            installer.InstallBindings(bindings);

        services = bindings.BuildServiceProvider();
        foreach (var binding in bindings)
            services.GetRequiredService(binding.ServiceType);
    }

    public T Resolve<T>() where T : notnull =>
        (services ?? throw new InvalidOperationException("No services are installed.")).GetRequiredService<T>();

    /// <summary>Registers an object under an id, in place of any earlier one.</summary>
    public void Bind<T>(string id, T instance) where T : class => Bind(typeof(T), id, instance);

    /// <summary>Registers an object under an id as one of its own types, in place of any earlier one.</summary>
    public void Bind(Type type, string id, object instance) => byId[(type, id)] = type.IsInstanceOfType(instance)
        ? instance
        : throw new ArgumentException($"The object is no {type.Name}.", nameof(instance));

    public void Unbind<T>(string id) where T : class => Unbind(typeof(T), id);

    public void Unbind(Type type, string id) => byId.Remove((type, id));

    public bool IsBound(Type type, string id) => byId.ContainsKey((type, id));

    /// <summary>The object registered under an id, or null when there is none or it has been destroyed.</summary>
    public T? Find<T>(string id) where T : class =>
        byId.GetValueOrDefault((typeof(T), id)) is T found and not Entity { IsDestroyed: true } ? found : null;
}
