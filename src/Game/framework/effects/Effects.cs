namespace Velmora.Core.Effects;

/// <summary>
/// The catalogue of named effects. It loads each template on first use and keeps every instance that it makes in a pool
/// for its row, ordered from the least to the most recently played.
/// </summary>
sealed partial class Effects : Component
{
    internal string m_effectsPath = "Prefabs/Effects/";
    internal List<EffectProperty> m_effectsProperties = [];

    readonly OrderedDictionary<EffectProperty, List<EffectPlayer>> m_createdEffects = [];
    readonly Dictionary<EffectProperty, Template?> m_effectsPrefab = [];
    readonly List<EffectPlayer> m_activeEffects = [];
    readonly List<EffectPlayer> ended = [];

    public List<EffectProperty> EffectsProperties
    {
        get => m_effectsProperties;
        set => m_effectsProperties = value;
    }

    /// <summary>Makes the instances of the rows that are marked static. A row that fails ends it: later rows get none.</summary>
    public void CreateStaticEffects()
    {
        foreach (var row in m_effectsProperties.Where(static row => row.IsStatic))
        {
            var template = TemplateOf(row);
            List<EffectPlayer> made = [];
            for (int i = 0; i < row.StaticCount; i++)
                made.Add(CreateEffect(template, row));

            m_createdEffects.Add(row, made);
        }
    }

    /// <summary>Moves an instance that is handed out to the end of its pool, as the most recently played.</summary>
    public void AddToPlay(List<EffectPlayer> effects, EffectPlayer effectPlayer)
    {
        if (!m_activeEffects.Contains(effectPlayer))
            m_activeEffects.Add(effectPlayer);

        effects.Remove(effectPlayer);
        effects.Add(effectPlayer);
    }

    public void StopActiveEffects()
    {
        foreach (var effect in m_activeEffects.ToList())
            effect.Stop();
    }

    public void OnEffectEnded(EffectPlayer effect)
    {
        effect.SceneObject.SetActive(false);
        effect.Transform.SetParent(Transform, keepWorldPlacement: false);
        m_activeEffects.Remove(effect);
    }

    public void OnEffectDestroyed(EffectPlayer effect)
    {
        effect.EndEffect -= OnEffectEnded;
        effect.DestroyEffect -= OnEffectDestroyed;
        m_activeEffects.Remove(effect);
        foreach (var pool in m_createdEffects.Values)
            pool.Remove(effect);
    }

    /// <summary>An effect that has finished by itself goes back to its pool on the next frame; a looping one plays on.</summary>
    protected override void OnUpdate()
    {
        ended.Clear();
        foreach (var effect in m_activeEffects)
        {
            if (!effect.IsPlaying)
                ended.Add(effect);
        }

        foreach (var effect in ended)
            effect.Stop();
    }
}
