using static Velmora.Art.Figure.Shape;
using Curve = Velmora.Art.Figure.Curve;

namespace Velmora.Art.Wear;

/// <summary>The usual cuts: an open bodice, a sleeve, a band round the hull, a trouser leg and a hanging skirt.</summary>
static class Cuts
{
    /// <summary>
    /// A bodice open down the front: from its hem up to the shoulder line, round the back between two front edges whose angle
    /// from the front is given by height.
    /// </summary>
    public static Func<float, float, Place> Bodice(float hem, Func<float, float> frontEdge, Func<float, float> offset)
    {
        var shoulder = new Curve(0, 1442, 40, 1450, 90, 1458, 140, 1450, 180, 1440);
        return (u, w) =>
        {
            float edge = frontEdge(float.Lerp(hem, 1446, w));
            float azimuth = float.Lerp(edge, 360 - edge, u);
            float y = float.Lerp(hem, shoulder[MathF.Abs(azimuth > 180 ? azimuth - 360 : azimuth)], w);
            return new Place(azimuth, y, offset(y));
        };
    }

    /// <summary>
    /// A sleeve from over the shoulder down the arm to a length, its offset by length. Its rows crowd at the top, where it
    /// turns over the round of the shoulder, so that the flat rows between them do not cut into it.
    /// </summary>
    public static Func<float, float, Place> Sleeve(float length, Func<float, float> offset) => (u, w) =>
    {
        float along = float.Lerp(-26, length, w * w * (2 - w) * 0.4f + w * 0.6f);
        return new Place(u * 360, along, offset(along));
    };

    /// <summary>A band all round between two heights, at an offset.</summary>
    public static Func<float, float, Place> Band(float bottom, float top, float offset) =>
        (u, w) => new Place(u * 360, float.Lerp(bottom, top, w), offset);

    /// <summary>A trouser leg all round from its hem to the crotch, its offset by height.</summary>
    public static Func<float, float, Place> Leg(float hem, Func<float, float> offset) => (u, w) =>
    {
        float y = float.Lerp(hem, 935, w);
        return new Place(u * 360, y, offset(y));
    };

    /// <summary>
    /// A skirt from its hem to the waist that flares below the hips, with folds of uneven width and depth whose valleys
    /// are shaded; pressed pleats keep a share of their depth up to the waist.
    /// </summary>
    public static Func<float, float, Place> Skirt(float hem, float waist, float flare, int folds, float depth, float pressed = 0) => (u, w) =>
    {
        float y = float.Lerp(hem, waist, w), drop = Math.Max(0, Hip - y), azimuth = u * 360, a = u * MathF.Tau;
        float wave = MathF.Sin(folds * a + 0.9f * MathF.Sin(3 * a + 1) + 0.5f * MathF.Sin(5 * a + 2));
        float grows = float.Lerp(pressed, 1, Smoothstep(0, Hip - hem, drop)) * (0.75f + 0.25f * MathF.Sin(2 * a + 0.5f));
        return new Place(azimuth, y, 4 + flare * drop + depth * grows * (wave + 1) / 2, 0.8f * grows * (1 - wave) / 2);
    };

    /// <summary>Where a skirt starts to hang straight from the hull.</summary>
    public const float Hip = 990;
}
