namespace Game.Effects;

/// <summary>The names in the effect catalogue of what the press stage plays.</summary>
static class PressEffectNames
{
    public const string Landing = "PieceLanding";
    public const string Smoke = "PressSmoke";
    public const string Sparkle = "StackSparkle";
}
