namespace Velmora.Engine;

/// <summary>How a motion's progress follows its time, both from 0 to 1. The default is <see cref="OutQuad"/>.</summary>
public readonly struct Ease(Func<float, float> shape)
{
    const float Overshoot = 1.7f;

    public static readonly Ease Linear = new(static t => t);
    public static readonly Ease InQuad = new(static t => t * t);
    public static readonly Ease OutQuad = new(static t => t * (2 - t));
    public static readonly Ease OutCubic = new(static t => 1 - (1 - t) * (1 - t) * (1 - t));
    public static readonly Ease InOutSine = new(static t => (1 - float.CosPi(t)) / 2);

    /// <summary>Runs a tenth past the end and settles back.</summary>
    public static readonly Ease OutBack = new(static t => 1 + (1 - t) * (1 - t) * ((Overshoot + 1) * t - 1));

    public static implicit operator Ease(Curve curve) => new(curve.At);

    /// <summary>The progress at a time. Before 0 and after 1 it runs straight on, which lets a sequence overshoot.</summary>
    public float At(float time)
    {
        if (shape is null)
            return OutQuad.At(time);

        float within = Math.Clamp(time, 0, 1);
        return shape(within) + (time - within);
    }
}
