namespace Velmora.Core.Effects.CollectEffect;

/// <summary>What a flying item is: a mesh in the scene, or a picture in the interface.</summary>
enum CollectTypeItem
{
    World = 0,
    Ui = 1,
}
