namespace Velmora.Core.Effects.CollectEffect;

/// <summary>
/// Launches a flight of many items from a source to a target and tells, as each lands, the share that has arrived. Its
/// pool is the one that its scene gives it, filled when the controller first takes it.
/// </summary>
sealed class CollectController : Component
{
    internal PoolCollectElements? m_pool;

    int m_animCount;
    long m_startAnimCount;
    long m_objCount;
    Action<float>? m_onAnimProgress;
    CollectTypeFly m_currentTypeFly = CollectTypeFly.UiToUi;

    PoolCollectElements Pool => m_pool ?? throw new InvalidOperationException($"{SceneObject.Name} was given no pool of flying items.");

    /// <summary>
    /// Flies that many items, one after another. Without a config each item flies by its own; without a look each keeps
    /// its own. The callback gets the share landed after each landing, and 0 for an item whose source or target is gone.
    /// </summary>
    public void ResourceFlight(CollectTypeFly typeFly, SceneObject from, SceneObject to, long itemCount, CollectConfig? collectConfig,
        CollectItem.NewInfo? newInfo, Action<float>? onAnimProgress)
    {
        if (!Enum.IsDefined(typeFly))
            throw new ArgumentOutOfRangeException(nameof(typeFly), typeFly, "There is no such kind of flight.");

        m_onAnimProgress = onAnimProgress;
        m_objCount = itemCount;
        m_currentTypeFly = typeFly;
        var look = newInfo?.Copy();

        m_animCount = 0;
        m_startAnimCount = m_objCount;
        for (long i = 0; i < m_objCount; i++)
        {
            var item = Take();
            item.SetInfo(m_currentTypeFly, from, to, collectConfig, look?.Copy());
            m_animCount++;
            StartRoutine(MakeProgress(item, m_currentTypeFly));
        }
    }

    protected override void OnWake()
    {
        if (m_pool is { IsFilled: false })
            m_pool.CreateStartElements();
    }

    CollectItem Take()
    {
        var item = m_currentTypeFly switch
        {
            CollectTypeFly.WorldToUi => Pool.GetObjFromPool(CollectTypeItem.World, Camera.Main?.Transform),
            CollectTypeFly.UiToUi => Pool.GetObjFromPool(CollectTypeItem.Ui, null),
            CollectTypeFly.WorldToWorld => Pool.GetObjFromPool(CollectTypeItem.World, null),
            _ => throw new ArgumentOutOfRangeException(nameof(m_currentTypeFly), m_currentTypeFly, "There is no such kind of flight."),
        };
        item.IsPlaying = true;
        return item;
    }

    /// <summary>Puts an item back in the pool of its own flight, which a later flight of another kind does not change.</summary>
    void Return(CollectItem item, CollectTypeFly typeFly)
    {
        item.IsPlaying = false;
        Pool.ReturnToPool(item, typeFly == CollectTypeFly.UiToUi ? CollectTypeItem.Ui : CollectTypeItem.World);
    }

    IEnumerable<Wait> MakeProgress(CollectItem item, CollectTypeFly typeFly)
    {
        yield return Wait.Seconds(item.DelayStartTime);
        item.SetState(0);
        item.SceneObject.SetActive(true);
        float elapsed = 0;
        while (true)
        {
            if (!item.To.Exists() || !item.From.Exists())
            {
                Log.Warning(item.To.Exists() ? " fromObject Was destroyed in animation" : " endObject Was destroyed in animation");
                Return(item, typeFly);
                m_onAnimProgress?.Invoke(0);
                yield break;
            }

            if (elapsed < item.DelayTime)
            {
                item.SetState(elapsed / item.DelayTime);
                elapsed += World.Clock.Delta;
                yield return Wait.Frame;
                continue;
            }

            item.SetState(1);
            Return(item, typeFly);
            m_animCount--;
            m_onAnimProgress?.Invoke(1 - (float)m_animCount / m_startAnimCount);
            yield return Wait.Frame;
            yield break;
        }
    }
}
