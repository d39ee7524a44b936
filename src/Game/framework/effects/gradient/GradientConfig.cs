namespace Effects;

/// <summary>The gradients that a <see cref="UIGradient"/> cycles through, and how long it takes from one to the next.</summary>
sealed class GradientConfig(string name = "") : Config(name)
{
    internal List<GradientData> m_gradients = [];
    internal float lerpDuration;

    public List<GradientData> Gradients => m_gradients;
    public float LerpDuration => lerpDuration;

    /// <summary>An authoring aid: appends two random opaque colours at angle 0.</summary>
    public void AddRandom() => m_gradients.Add(new GradientData(RandomColor(), RandomColor(), 0));

    static Color RandomColor() => FromHsv(World.Random.Value, World.Random.Value, World.Random.Value);

    static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float n)
        {
            float k = (n + hue * 6) % 6;
            return value - value * saturation * Math.Clamp(Math.Min(k, 4 - k), 0, 1);
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>One gradient: the far end's colour, the near end's, and the direction in degrees.</summary>
    public readonly record struct GradientData(Color startColor, Color endColor, float angle);
}
