/*
 * Records the lifecycle callbacks of a component as words in a list that the test supplies.
 * Witnesses given the same list show the order of callbacks between them, and a name tells their
 * entries apart, as in "a.wake".
 */
namespace Velmora.Engine.Tests;

/// <summary>A component that writes down its callbacks, and can be given something to do in one of them.</summary>
sealed class Witness(List<string> diary, string name = "", int startOrder = 0) : Component
{
    public (string Callback, Action<Witness> Act)? Reaction { get; set; }

    protected internal override int StartOrder => startOrder;

    protected override void OnWake() => Note("wake");
    protected override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnUpdate() => Note("update");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
    protected internal override void OnQuit() => Note("quit");

    void Note(string callback)
    {
        // The entry is written before the reaction runs, so whatever the reaction sets off is
        // noted after its cause. The reaction is not cleared and runs again if its callback
        // recurs.
        diary.Add(name.Length > 0 ? $"{name}.{callback}" : callback);
        if (Reaction is { } reaction && reaction.Callback == callback)
            reaction.Act(this);
    }
}
