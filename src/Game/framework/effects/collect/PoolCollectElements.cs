namespace Velmora.Core.Effects.CollectEffect;

/// <summary>
/// The items that flights take: one pool of interface pictures and one of scene meshes. Items are made as needed up to a
/// cap and are never destroyed; once every item is out, the oldest is handed out again.
/// </summary>
sealed class PoolCollectElements : Component
{
    internal required PoolCollectProtoInfo m_protoUiInfo;
    internal required PoolCollectProtoInfo m_protoWorldInfo;

    /// <summary>Whether the pools have had their first items made.</summary>
    public bool IsFilled { get; private set; }

    /// <summary>Makes the first items of the interface pool, then of the scene pool, for each that has a template.</summary>
    public void CreateStartElements()
    {
        IsFilled = true;
        foreach (var info in (ReadOnlySpan<PoolCollectProtoInfo>)[m_protoUiInfo, m_protoWorldInfo])
        {
            if (info.ProtoElement is null)
                continue;

            for (int i = 0; i < info.StartCount; i++)
                Create(info);
        }
    }

    /// <summary>An idle item, else the first made once the pool is full, else a new one; attached to a new parent when one is given.</summary>
    public CollectItem GetObjFromPool(CollectTypeItem typeItem, Transform? newParent)
    {
        var info = InfoOf(typeItem);
        var item = info.PoolObj.Find(static item => !item.IsPlaying)
            ?? (info.PoolObj.Count >= info.MaxCount && info.PoolObj.Count > 0 ? info.PoolObj[0] : Create(info));
        if (newParent is not null)
            item.Transform.SetParent(newParent);

        info.OutPool.Add(item);
        return item;
    }

    /// <summary>Puts an item away, idle under its pool's parent, keeping its local placement values.</summary>
    public void ReturnToPool(CollectItem cI, CollectTypeItem typeItem)
    {
        var info = InfoOf(typeItem);
        cI.SceneObject.SetActive(false);
        cI.Transform.SetParent(info.Parent, keepWorldPlacement: false);
        info.OutPool.Remove(cI);
    }

    PoolCollectProtoInfo InfoOf(CollectTypeItem typeItem) => typeItem == CollectTypeItem.Ui ? m_protoUiInfo : m_protoWorldInfo;

    static CollectItem Create(PoolCollectProtoInfo info)
    {
        var template = info.ProtoElement
            ?? throw new InvalidOperationException("A pool of flying items has no template to make one from.");
        var item = template.Instantiate(info.Parent);
        if (!info.PoolObj.Contains(item))
            info.PoolObj.Add(item);

        item.SceneObject.SetActive(false);
        return item;
    }

    /// <summary>One pool: the template of its items, where they wait, how many it may hold and makes at first, and its items.</summary>
    public sealed class PoolCollectProtoInfo
    {
        internal Template<CollectItem>? m_protoElement;
        internal Transform? m_parent;
        internal int m_maxCount = 30;
        internal int m_startCount = 30;
        internal List<CollectItem> m_poolObj = [];
        internal List<CollectItem> m_outPool = [];

        public Template<CollectItem>? ProtoElement => m_protoElement;
        public Transform? Parent => m_parent;
        public int MaxCount => m_maxCount;
        public int StartCount => m_startCount;

        /// <summary>Every item made, in the order made.</summary>
        public List<CollectItem> PoolObj { get => m_poolObj; set => m_poolObj = value; }

        /// <summary>The items handed out and not yet put back.</summary>
        public List<CollectItem> OutPool { get => m_outPool; set => m_outPool = value; }
    }
}
