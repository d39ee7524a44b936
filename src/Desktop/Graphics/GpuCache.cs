using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Graphics;

/// <summary>The graphics card's copies of assets: made on first use, freed when the asset is destroyed or collected.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> make) where TAsset : Entity where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TAsset, TCopy> byAsset = [];
    readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> copies = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out var copy))
            {
                copy = make(asset);
                byAsset.Add(asset, copy);
                copies.Add((new WeakReference<TAsset>(asset), copy));
            }

            return copy;
        }
    }

    /// <summary>The assets that have copies, while they live.</summary>
    public IEnumerable<TAsset> Assets => copies.Select(static entry => entry.Asset.TryGetTarget(out var asset) ? asset : null).OfType<TAsset>();

    /// <summary>Frees the copies of assets that are gone, and of those that a rule finds it can do without for now.</summary>
    public void Sweep(Func<TAsset, TCopy, bool>? isSpare = null)
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].Asset.TryGetTarget(out var asset) && asset.Exists() && isSpare?.Invoke(asset, copies[i].Copy) != true)
                continue;

            if (asset is not null)
                byAsset.Remove(asset);

            copies[i].Copy.Dispose();
            copies.RemoveAt(i);
        }
    }
}
