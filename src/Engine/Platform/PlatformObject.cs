namespace Velmora.Engine;

/// <summary>
/// A class or an object of the system beneath the program, reached by name: a class answers its static members, an object
/// its own. Arguments and results are plain values, arrays of them, or other platform objects.
/// </summary>
public abstract class PlatformObject : IDisposable
{
    public abstract object? Call(string method, params object?[] arguments);

    public abstract object? Get(string field);

    public T? Call<T>(string method, params object?[] arguments) => Call(method, arguments) is T result ? result : default;

    public T? Get<T>(string field) => Get(field) is T value ? value : default;

    /// <summary>Lets go of the platform's handle.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);
}

/// <summary>The system beneath the program, as far as the game reaches into it.</summary>
public interface IPlatform
{
    /// <summary>A class of the system by its full name; null on a system that has none of that name.</summary>
    PlatformObject? FindClass(string name);
}

/// <summary>A system that the game does not reach into: a desktop has no classes of this kind.</summary>
sealed class NoPlatform : IPlatform
{
    public PlatformObject? FindClass(string name) => null;
}
