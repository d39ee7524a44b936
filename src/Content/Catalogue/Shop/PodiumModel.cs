using Velmora.Art.Accessories;

namespace Velmora.Content;

/// <summary>The podium that the model stands on in the shop and on a bonus level, made once a run and shared by every copy.</summary>
static class PodiumModel
{
    public const string Path = "Shop/Podium";

    public static void Register() => ShopRow.Template(Path, "Podium", static () => ShopRow.Copies(Podium.Make()));
}
