namespace Data;

/// <summary>
/// The periodic bonus test, in the precisions in which saves were made with it: for any level and period met in play it
/// is the test of whether the level lies a whole number of periods from the start.
/// </summary>
static class BonusRemainder
{
    /// <summary>The signed remainder of a level's distance from <paramref name="start"/>, rounded; 0 on a bonus level.</summary>
    public static int Of(int level, int start, int period) => ToInt(Rounded(level, start, period));

    public static bool IsPeriodic(int level, int start, int period)
    {
        double rounded = Rounded(level, start, period);
        return !double.IsPositiveInfinity(rounded) && ToInt(rounded) == 0;
    }

    static double Rounded(int level, int start, int period)
    {
        float periods = (float)(level - start) / period;
        int whole = float.IsPositiveInfinity(periods) ? int.MinValue : (int)periods;
        float fraction = periods - whole;
        return Math.Round((double)(fraction * period), MidpointRounding.ToEven);
    }

    static int ToInt(double value) => double.IsPositiveInfinity(value) ? int.MinValue : (int)value;
}
