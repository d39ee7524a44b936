/*
 * Gives each kind of play request a virtual method that by itself only reports +1 to the caller's
 * callback. An override has to call the base method or ChangePlayState, or that +1 is lost. The
 * overloads without a callback pass null to the virtual ones, so one override serves both forms.
 */
namespace Velmora.Core.Ui;

/// <summary>The base of the animation players. A play reports +1 as it starts; the derived player reports its end.</summary>
class UiBaseAnimUtil : Component
{
    public virtual void Play(Action<int>? playState) => ChangePlayState(playState, isInc: true);

    public virtual void PlayByIndex(int index, Action<int>? playState) => ChangePlayState(playState, isInc: true);

    public virtual void PlayByType(AnimType type, Action<int>? playState) => ChangePlayState(playState, isInc: true);

    public virtual void PlayRandom(Action<int>? playState) => ChangePlayState(playState, isInc: true);

    public virtual void PlayRandomRange(int index1, int index2, Action<int>? playState) =>
        ChangePlayState(playState, isInc: true);

    public virtual void PlayQueue(Action<int>? playState) => ChangePlayState(playState, isInc: true);

    public virtual void Stop() { }

    public virtual void StopByIndex(int index) { }

    public virtual void Restart() { }

    public void Play() => Play(playState: null);

    public void PlayByIndex(int index) => PlayByIndex(index, playState: null);

    public void PlayByType(AnimType type) => PlayByType(type, playState: null);

    public void PlayRandom() => PlayRandom(playState: null);

    /// <summary>
    /// Balances the +1 of a play, so a caller can sum the reports: two plays and one end give 1 + 1
    /// - 1 = 1 still running.
    /// </summary>
    protected static void OnPlayEnded(Action<int>? playState) => ChangePlayState(playState, isInc: false);

    protected static void ChangePlayState(Action<int>? playState, bool isInc) => playState?.Invoke(isInc ? +1 : -1);
}
