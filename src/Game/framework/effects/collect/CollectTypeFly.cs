namespace Velmora.Core.Effects.CollectEffect;

/// <summary>Where a flight starts and ends: in the scene, in the interface, or from the scene into the interface.</summary>
enum CollectTypeFly
{
    WorldToWorld = 0,
    UiToUi = 1,
    WorldToUi = 2,
}
