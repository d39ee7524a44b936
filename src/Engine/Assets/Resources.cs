namespace Velmora.Engine;

/// <summary>Assets by path. Each is made when first asked for, and a path gives the same object for as long as anyone holds it.</summary>
public sealed class Resources
{
    readonly Dictionary<string, Entry> entries = [];

    /// <summary>Whether loading has made an asset since the heap was last given back.</summary>
    bool madeSinceGiveBack;

    public void Register(string path, Func<Asset> make) => entries.Add(path, new Entry(make, null, madeAhead: false));

    /// <summary>
    /// Registers an asset with the part of its making that needs neither scene objects nor drawing, which
    /// <see cref="Prepare"/> may begin on another thread.
    /// </summary>
    public void Register(string path, Func<Asset> make, Func<Task> prepare) => entries.Add(path, new Entry(make, prepare, madeAhead: false));

    /// <summary>
    /// Registers an asset that any thread may make, which <see cref="Prepare"/> makes whole on another thread; loading it
    /// then takes that one, waiting for it if it is under way.
    /// </summary>
    public void RegisterMadeAhead(string path, Func<Asset> make) => entries.Add(path, new Entry(make, null, madeAhead: true));

    /// <summary>
    /// Begins, on another thread, what can be made ahead of the asset at a path, so that loading it later is quick; done when
    /// that is. An asset with nothing to make ahead, or made already, is ready at once.
    /// </summary>
    public Task Prepare(string path) => entries.GetValueOrDefault(path)?.Prepare() ?? Task.CompletedTask;

    /// <summary>The asset at a path; null when there is none, or it is of another type.</summary>
    public T? Load<T>(string path) where T : Asset
    {
        if (entries.GetValueOrDefault(path) is not { } entry)
            return null;

        madeSinceGiveBack |= !entry.IsMade;
        return entry.Load() as T;
    }

    /// <summary>True while the asset at a path, once made, is still alive, so that loading it again costs nothing.</summary>
    public bool IsMade(string path) => entries.GetValueOrDefault(path)?.IsMade == true;

    /// <summary>
    /// How far the asset at a path is ready to load: done while it is made; the work that <see cref="Prepare"/> began, until
    /// loading takes it; null when neither, and loading would make it all.
    /// </summary>
    public Task? Readiness(string path) => entries.GetValueOrDefault(path)?.Readiness;

    /// <summary>Lets one asset go once nothing else refers to it.</summary>
    public void Release(Asset asset)
    {
        foreach (var entry in entries.Values.Where(entry => entry.Held == asset))
            entry.Release();
    }

    /// <summary>Lets every asset go that nothing else refers to.</summary>
    public Operation ReleaseUnused()
    {
        foreach (var entry in entries.Values)
            entry.Release();

        return World.Scenes.Later(static () => { });
    }

    /// <summary>
    /// Lets go as <see cref="ReleaseUnused"/> does, and once that is done collects the whole heap, compacting it and giving its
    /// slack back to the system. That takes some tens of milliseconds: for a pause that does not show, such as a loading
    /// screen's, or a panel's that has just come in and waits for the player.
    /// </summary>
    public Operation ReleaseUnusedAndGiveBack()
    {
        madeSinceGiveBack = false;
        var released = ReleaseUnused();
        released.Completed += static () =>
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            World.Graphics?.GiveBack();
        };
        return released;
    }

    /// <summary>
    /// Gives back as <see cref="ReleaseUnusedAndGiveBack"/> does where loading has made something since that was last asked
    /// for, such as the icons of a tab opened for the first time, whose making leaves as much again in garbage; else does nothing.
    /// </summary>
    public void ReleaseUnusedAndGiveBackIfMade()
    {
        if (madeSinceGiveBack)
            ReleaseUnusedAndGiveBack();
    }

    sealed class Entry(Func<Asset> make, Func<Task>? prepare, bool madeAhead)
    {
        WeakReference<Asset>? made;
        Task<Asset>? ahead;
        Task? prepared;

        public Task Prepare()
        {
            if (made is not null && made.TryGetTarget(out _))
                return Task.CompletedTask;

            if (madeAhead)
                return ahead ??= (Task<Asset>)World.Alongside(Task.Run(make, World.Ending));

            return prepare is null ? Task.CompletedTask : prepared = prepare();
        }

        public Asset? Held { get; private set; }

        public bool IsMade => made?.TryGetTarget(out _) == true;

        public Task? Readiness => IsMade ? Task.CompletedTask : ahead ?? prepared;

        public Asset Load()
        {
            if (made is null || !made.TryGetTarget(out var asset))
            {
                asset = ahead?.Result ?? make();
                (ahead, prepared) = (null, null);
                asset.IsShared = true;
                made = new WeakReference<Asset>(asset);
            }

            return Held = asset;
        }

        public void Release()
        {
            if (Held is not Config)
                Held = null;
        }
    }
}
