namespace Velmora.Engine;

/// <summary>A component that takes the wheel while the pointer is on, or beneath, its object.</summary>
public interface IWheelTarget
{
    void OnWheel(Vector2 notches);
}
