/*
 * Finds or makes the instance that EffectManager plays next. A row's first request creates its
 * pool; later ones go through Choose, which reuses, grows or takes over. The caller must pass the
 * returned pool to AddToPlay after playing, because that call keeps the order that Choose relies
 * on.
 */
namespace Velmora.Core.Effects;

// Choosing the instance to play, and making instances from their templates.
sealed partial class Effects
{
    /// <summary>An idle instance of the named row, else the least recently played once the row is full, else a new one.</summary>
    public EffectPlayer GetEffectFromPool(string targetName, out List<EffectPlayer> effects)
    {
        foreach (var (row, pool) in m_createdEffects)
        {
            if (row.EffectName == targetName)
            {
                effects = pool;
                return Choose(row, pool);
            }
        }

        var first = m_effectsProperties.Find(row => row.EffectName == targetName)
            ?? throw new ArgumentException($"No effect of the catalogue is named {targetName}.", nameof(targetName));
        // Creation comes before the pool is added, so a missing template throws without leaving an
        // empty pool behind.
        var effect = CreateEffect(TemplateOf(first), first);
        m_createdEffects.Add(first, effects = [effect]);
        return effect;
    }

    EffectPlayer Choose(EffectProperty row, List<EffectPlayer> pool)
    {
        if (pool.Find(static effect => !effect.IsPlaying) is { } idle)
            return idle;

        if (pool.Count < row.MaxCount)
        {
            var made = CreateEffect(TemplateOf(row), row);
            pool.Add(made);
            return made;
        }

        // AddToPlay moves each played instance to the end, so the first is the least recently
        // played. With MaxCount 2 and A, B both playing, A is taken over and the order becomes B,
        // A.
        var oldest = pool.Count > 0
            ? pool[0]
            : throw new InvalidOperationException($"The effect {row.EffectName} has no instance left and may make none.");
        // Stopping raises EndEffect, which detaches and deactivates the instance before it is
        // played anew.
        if (oldest.IsPlaying)
            oldest.Stop();

        return oldest;
    }

    /// <summary>The row's template, loaded once; one that is missing stays missing.</summary>
    Template? TemplateOf(EffectProperty row)
    {
        if (m_effectsPrefab.TryGetValue(row, out var cached))
            return cached;

        var template = World.Resources.Load<Template>(m_effectsPath + row.EffectName);
        if (template is null)
            Log.Warning("Effect prefab not found");

        // A null is cached as well, so a missing template is looked up and warned about once,
        // while CreateEffect throws on each request.
        return m_effectsPrefab[row] = template;
    }

    EffectPlayer CreateEffect(Template? template, EffectProperty row)
    {
        var made = (template ?? throw new InvalidOperationException($"There is no template at {m_effectsPath}{row.EffectName}."))
            .Instantiate(Transform);
        made.SetActive(false);
        var effect = made.Get<EffectPlayer>();
        effect.EndEffect += OnEffectEnded;
        effect.DestroyEffect += OnEffectDestroyed;
        return effect;
    }
}
