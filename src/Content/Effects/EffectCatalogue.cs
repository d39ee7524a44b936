using Velmora.Core.Effects;
using EffectsComponent = Velmora.Core.Effects.Effects;

namespace Velmora.Content;

/// <summary>The effects that the game plays by name, each a template in the catalogue's folder.</summary>
static class EffectCatalogue
{
    const string Folder = "Prefabs/Effects/";

    internal static readonly (EffectProperty Row, Func<SceneObject> Build)[] All =
    [
        (new("SwitchEffect", maxCount: 2) { m_isStatic = true, m_staticCount = 1 }, StarBurst.Build),
        (new("LikeHearts", maxCount: 1) { m_isStatic = true, m_staticCount = 1 }, LikeHearts.Single),
        (new("LikeHeartsX2", maxCount: 1), LikeHearts.Double),
        (new("LikeHeartsX4", maxCount: 1), LikeHearts.Quadruple),
    ];

    /// <summary>The catalogue, for the installer to make once.</summary>
    public static readonly Template<EffectsComponent> Catalogue = new("Effects", static () => new SceneObject("Effects").With(
        new EffectsComponent { m_effectsPath = Folder, m_effectsProperties = [.. All.Select(static effect => effect.Row)] }));

    public static void Register()
    {
        foreach (var (row, build) in All)
            World.Resources.Register(Folder + row.EffectName, () => new Template(row.EffectName, build));
    }
}
