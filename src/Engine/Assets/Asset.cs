using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Data that scene objects share: a mesh, a texture, a material, a template, a config. Any thread may make one.</summary>
public abstract class Asset : Entity
{
    static readonly ConditionalWeakTable<Asset, object?> Census = [];

    protected Asset(string name = "")
    {
        Name = name;
        Census.Add(this, null);
    }

    public string Name { get; set; }

    /// <summary>Loaded from the resources, and so nobody's to destroy.</summary>
    internal bool IsShared { get; set; }

    /// <summary>How many assets of a type have been neither destroyed nor collected.</summary>
    public static int CountLive<T>() where T : Asset => Live<T>().Count();

    /// <summary>The assets of a type that have been neither destroyed nor collected.</summary>
    public static IEnumerable<T> Live<T>() where T : Asset =>
        Census.Select(static entry => entry.Key).OfType<T>().Where(static asset => !asset.IsDestroyed);

    public override void Destroy()
    {
        if (!IsShared)
            base.Destroy();
    }

    public override string ToString() => Name;

    /// <summary>The place to let go of large data.</summary>
    protected virtual void OnDestroy() { }

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        OnDestroy();
    }
}
