namespace Velmora.Engine;

/// <summary>What an emitter does once it has stopped and its last particle, and its children's, has gone.</summary>
public enum StopAction
{
    None,
    DisableObject,
}
