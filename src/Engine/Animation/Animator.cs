namespace Velmora.Engine;

/// <summary>
/// Poses bones from named states and cross-fades between them. It touches only the channels that its motions write, and
/// stands still, keeping its state, while its object is inactive.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The states that can still be seen, oldest first; each fades in over all those before it.</summary>
    List<Playback> playing = [];
    Dictionary<string, int> integers = [];
    (SkeletonPose Shown, SkeletonPose Incoming)? poses;
    double overlayTime;

    /// <summary>The bones, in the order by which poses index them. Where they stand when first posed is their rest.</summary>
    public required Transform[] Bones { get; init; }

    /// <summary>The first is the one that the animator begins in.</summary>
    public required IReadOnlyList<AnimatorState> States { get; init; }

    /// <summary>Motions that work on the blended pose whatever the state, on a time of their own: breathing, blinking.</summary>
    public IReadOnlyList<SkeletalMotion> Overlays { get; init; } = [];

    /// <summary>The state last entered, though it may still be fading in.</summary>
    public AnimatorState Current => playing.Count > 0 ? playing[^1].State : States[0];

    /// <summary>Cross-fades to a state from any state; before start, or while inactive, it cuts.</summary>
    public void SetTrigger(string state) => Enter(state, fades: HasStarted && IsRunning);

    /// <summary>Cuts to a state.</summary>
    public void Play(string state) => Enter(state, fades: false);

    public void SetInteger(string name, int value) => integers[name] = value;

    /// <summary>Zero until it is set.</summary>
    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    protected override void OnEnable() => Pose();

    protected internal override void OnAnimate()
    {
        float delta = World.Clock.Delta;
        overlayTime += delta;
        for (int i = 0; i < playing.Count; i++)
            playing[i] = playing[i] with { Time = playing[i].Time + delta };

        playing.RemoveRange(0, Math.Max(playing.FindLastIndex(static playback => playback.Weight >= 1), 0));
        if (playing[^1] is { HasRunOut: true, State.Next: { } next } && !Enter(next(this), fades: true))
            SetTrigger(States[0].Name);

        Pose();
    }

    protected internal override void OnCloned()
    {
        integers = new(integers);
        playing = [.. playing.Select(static playback => playback with { Turns = [.. playback.Turns] })];
        if (poses is var (shown, incoming))
            poses = (new SkeletonPose(shown), new SkeletonPose(incoming));
    }

    bool Enter(string name, bool fades)
    {
        if (States.FirstOrDefault(state => state.Name == name) is not { } entered)
        {
            Log.Warning($"The animator of {SceneObject.Name} has no state \"{name}\".");
            return false;
        }

        if (!fades)
            playing.Clear();

        playing.Add(new Playback(entered, 0, new Quaternion[2 * Bones.Length]));
        if (!fades && IsRunning)
            Pose();

        return true;
    }

    void Pose()
    {
        var (shown, incoming) = poses ??= (new SkeletonPose(Bones), new SkeletonPose(Bones));
        if (playing.Count == 0)
            playing.Add(new Playback(States[0], 0, new Quaternion[2 * Bones.Length]));

        playing[0].WriteTo(shown);
        for (int i = 1; i < playing.Count; i++)
        {
            playing[i].WriteTo(incoming);
            shown.BlendTowards(incoming, playing[i].Weight, playing[i].Turns);
        }

        for (int i = 0; i < Overlays.Count; i++)
            Overlays[i]((float)overlayTime, shown);

        shown.ApplyTo(Bones);
    }

    /// <param name="Turns">Each bone's two turns as the fade into this state last blended them.</param>
    readonly record struct Playback(AnimatorState State, double Time, Quaternion[] Turns)
    {
        public float Weight => Time >= State.FadeIn ? 1 : Ease.InOutSine.At((float)Time / State.FadeIn);
        public bool HasRunOut => Time + Clock.Tolerance >= State.Length;

        public void WriteTo(SkeletonPose pose)
        {
            pose.Clear();
            State.Motion(Math.Min((float)Time, State.Length), pose);
        }
    }
}
