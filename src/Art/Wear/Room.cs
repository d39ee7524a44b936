using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Wear;

/// <summary>
/// The room cloth must leave: clear of the body in its underwear everywhere, and pressed flat under the hand that rests on
/// the hip in the standing pose, so that the hand lies on the cloth and not in it.
/// </summary>
static class Room
{
    /// <summary>How far cloth stands at least off the body with its underwear, in metres.</summary>
    public const float Clearance = 0.005f;

    // A top is worn over the waist of a bottom, which rises to this height and stands this far off the body.
    const float WaistTop = 1.23f, OverBottoms = 0.018f;

    // Under the palm, which lies almost on the skin, the cloth hugs the briefs.
    const float UnderHand = 0.0028f;

    // The resting hand in the pelvis's frame at rest: wrist to fingertips, and how far round it the cloth is pressed.
    static readonly Vector3 Wrist = Mm(160, 1108, 8), FingerTips = Mm(88, 1018, 78);
    const float HandReach = 0.05f, HandFade = 0.05f;

    /// <summary>
    /// Moves a point of cloth to where it leaves the room it must: out from the body, over the waist of a bottom for a top
    /// worn over one, or in under the hand; a belt stands a little beyond that, over the cloth that it holds.
    /// </summary>
    public static Vector3 Clear(Vector3 point, bool over, float beyond = 0)
    {
        float gap = Underwear.Worn(point);
        float least = Clearance + beyond + (over ? OverBottoms * Smoothstep(WaistTop + 0.03f, WaistTop, point.Y) : 0);
        float want = float.Lerp(Math.Max(gap, least), UnderHand, Pressed(point));
        return MathF.Abs(want - gap) < 1e-5f ? point : Settle(Underwear.Worn, point, want, 8);
    }

    /// <summary>How much the hand presses the cloth at a point: 1 under it, fading to 0 a little way off.</summary>
    public static float Pressed(Vector3 point) =>
        Smoothstep(HandReach + HandFade, HandReach, Cone(point, Wrist, FingerTips, 0, 0));
}
