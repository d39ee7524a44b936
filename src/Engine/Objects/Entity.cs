using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>Anything that can be destroyed: a scene object, a component or an asset.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame. Asking twice does no harm.</summary>
    public virtual void Destroy() => World.Lifecycle.Doom(this);

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>The one test of whether something is there: a destroyed entity is not null, but it does not exist.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
