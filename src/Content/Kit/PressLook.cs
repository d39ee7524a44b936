/*
 * Each update moves the object's scale and its CanvasGroup's alpha a share of the way towards the
 * goal for the control's state, so that object must carry the group.
 */
namespace Velmora.Content;

/// <summary>Makes a control's look swell under the pointer, dip when it is pressed and pale while it is disabled.</summary>
sealed class PressLook(Control control) : Component
{
    const float Quickness = 24;

    (float Scale, float Alpha) Goal => control.State switch
    {
        ControlState.Highlighted => (1.04f, 1),
        ControlState.Pressed => (0.92f, 1),
        ControlState.Disabled => (1, 0.55f),
        _ => (1, 1),
    };

    protected override void OnEnable() => Approach(share: 1);

    /// <summary>
    /// The share follows the elapsed time and not the count of frames: a delta of 1/60 gives 1 -
    /// e^-0.4, about 0.33.
    /// </summary>
    protected override void OnUpdate() => Approach(1 - MathF.Exp(-Quickness * World.Clock.Delta));

    static float Approach(float value, float goal, float share) => Math.Abs(goal - value) < 0.001f ? goal : float.Lerp(value, goal, share);

    void Approach(float share)
    {
        var (scale, alpha) = Goal;
        var group = SceneObject.Get<CanvasGroup>();
        group.Alpha = Approach(group.Alpha, alpha, share);
        Transform.LocalScale = new Vector3(Approach(Transform.LocalScale.X, scale, share));
    }
}
