namespace Velmora.Core.Ui;

/// <summary>Asks its listeners for an animation. Each reports +1 when it starts one, and -1 when that has ended.</summary>
sealed class AnimTypeEvent(params Action<AnimType, Action<int>>[] listeners)
{
    public void Invoke(AnimType type, Action<int> playState)
    {
        foreach (var listener in listeners)
            listener(type, playState);
    }
}
