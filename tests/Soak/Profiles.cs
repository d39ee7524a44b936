namespace Velmora.Soak;

/// <summary>The shipped profiles of remote settings, each a file beside the tests.</summary>
static class Profiles
{
    public static readonly string[] Names = ["standard", "adverts", "classic", "classic-adverts", "defaults"];

    public static string PathOf(string profile) => Path.Combine(AppContext.BaseDirectory, "Settings", profile + ".json");
}
