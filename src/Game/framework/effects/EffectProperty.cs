using System.Diagnostics.CodeAnalysis;

namespace Velmora.Core.Effects;

/// <summary>One row of the effect catalogue: an effect's name, which is also its template's, and how many to keep.</summary>
sealed class EffectProperty
{
    internal required string m_effectName;
    internal bool m_isStatic;
    internal int m_staticCount;
    internal int m_maxCount = 1;

    public EffectProperty() { }

    [SetsRequiredMembers]
    public EffectProperty(string effectName, int maxCount) => (m_effectName, m_maxCount) = (effectName, maxCount);

    public string EffectName => m_effectName;

    /// <summary>Its instances are made when the manager starts.</summary>
    public bool IsStatic => m_isStatic;

    public int StaticCount => m_staticCount;

    /// <summary>The most instances the row makes; beyond them, the least recently played is taken over.</summary>
    public int MaxCount => m_maxCount;
}
