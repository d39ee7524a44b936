namespace Velmora.Art.Poses;

/// <summary>
/// The model's animator: the idle stance, the shy reaction and the catalogue's poses, each a state named by its trigger and
/// cross-faded from the last, with a breath over them all. The shy reaction returns to the pose that the integer names.
/// </summary>
public static class PoseAnimator
{
    public const string Idle = "root_Idle", Shy = "root_Idle_shy", LastPose = "last_animation";
    const string PosePrefix = "root_Pose_";

    /// <summary>The catalogue's poses in its order; the integer counts in it, and any other value leads back to idle.</summary>
    public static IReadOnlyList<string> Catalogue { get; } =
        ["HandOnHip", "Wave", "Walk", "Turn", "HairTouch", "LookBack", "Twirl", "Lean", "Stride", "ArmsCrossed", "Sway", "Curtsy"];

    static readonly Lazy<PoseClip[]> Clips = new(() =>
    [
        Stage.Idle(), Stage.Shy(), Poses.Catalogue.HandOnHip(), Poses.Catalogue.Wave(), Poses.Catalogue.Walk(), Poses.Catalogue.Turn(),
        Poses.Catalogue.HairTouch(), Poses.Catalogue.LookBack(), Poses.Catalogue.Twirl(), Poses.Catalogue.Lean(),
        Poses.Catalogue.Stride(), Poses.Catalogue.ArmsCrossed(), Poses.Catalogue.Sway(), Poses.Catalogue.Curtsy(),
    ]);

    /// <summary>Every clip by its state's name, made once and shared by all models.</summary>
    public static IReadOnlyDictionary<string, PoseClip> All => field ??= Clips.Value.ToDictionary(static clip => StateName(clip.Name));

    /// <summary>The trigger of a catalogue pose.</summary>
    public static string Trigger(string pose) => PosePrefix + pose;

    /// <summary>
    /// An animator for a model's bones, in the idle stance, her forearms kept out of her torso, her feet on the floor and her lids
    /// blinking if given; the caller adds it to the model.
    /// </summary>
    public static Animator Make(Transform[] bones, Eyelids? lids = null) => new()
    {
        Bones = bones,
        States = [.. All.Select(static clip => State(clip.Key, clip.Value))],
        Overlays = lids is null ? [Breathing.Write, Clearance.Write, Grounding.Write] : [Breathing.Write, Clearance.Write, lids.Blink, Grounding.Write],
    };

    static AnimatorState State(string name, PoseClip clip) => name == Shy
        ? new AnimatorState(name, clip.Write) { Length = clip.Length, FadeIn = clip.FadeIn, Next = Returning }
        : new AnimatorState(name, clip.Write) { FadeIn = clip.FadeIn };

    static string Returning(Animator animator) =>
        animator.GetInteger(LastPose) is var last && last >= 0 && last < Catalogue.Count ? Trigger(Catalogue[last]) : Idle;

    static string StateName(string clip) => clip switch
    {
        "Idle" => Idle,
        "Shy" => Shy,
        _ => Trigger(clip),
    };
}
