namespace Velmora.Soak;

/// <summary>
/// How hard the soak tests push. The short form runs with every test run; <c>./test --long</c> sets VELMORA_LONG=1 and
/// runs each in full.
/// </summary>
static class Scale
{
    public static bool IsLong => Environment.GetEnvironmentVariable("VELMORA_LONG") == "1";

    /// <summary>The short count in an ordinary run, the full one in a long run.</summary>
    public static int Of(int shortForm, int longForm) => IsLong ? longForm : shortForm;
}
