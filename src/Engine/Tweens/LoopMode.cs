namespace Velmora.Engine;

/// <summary>Where each further cycle of a tween begins.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,

    /// <summary>From where the last cycle ended, going as far again.</summary>
    Incremental,
}
