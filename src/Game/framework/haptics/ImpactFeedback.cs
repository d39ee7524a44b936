namespace Velmora.Core;

/// <summary>How strong a tap of haptic feedback is.</summary>
enum ImpactFeedback
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
    Soft = 3,
    Rigid = 4,
}
