namespace Velmora.Engine;

/// <summary>The callbacks that come every frame, in their order.</summary>
enum Phase
{
    FixedStep,
    Update,
    Animate,
    LateUpdate,
}
