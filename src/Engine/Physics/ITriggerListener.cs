namespace Velmora.Engine;

/// <summary>Is told, in the fixed step, when a box of its object overlaps another and either is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other) { }

    /// <summary>In every later step of the overlap.</summary>
    void OnTriggerStay(BoxCollider other) { }

    /// <summary>When the boxes have parted. A box that is switched off or destroyed goes without notice.</summary>
    void OnTriggerExit(BoxCollider other) { }
}
