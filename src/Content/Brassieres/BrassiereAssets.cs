using Velmora.Art.Brassieres;

namespace Velmora.Content;

/// <summary>
/// The brassieres' resources under the paths that the catalogue names: the cuts, the fabrics a material a slot, the corsets,
/// harnesses and ornaments, the two sparkling effects, and the icons of them all.
/// </summary>
static class BrassiereAssets
{
    static readonly string[] Slots = ["Main", "Trim", "Strap"];

    public static void Register()
    {
        foreach (string cut in BrassiereArt.Cuts)
            World.Resources.Register($"Brassieres/{cut}", () => new Template(cut, () => BrassiereArt.Brassiere(cut)));
        foreach (string name in BrassiereArt.Corsets)
            World.Resources.Register($"Meshes/Corsets/{name}", () => new Template($"Corset {name}", () => BrassiereArt.Corset(name)));
        foreach (string name in BrassiereArt.Harnesses)
            World.Resources.Register($"Meshes/Harnesses/{name}", () => new Template($"Harness {name}", () => BrassiereArt.Harness(name)));
        foreach (string name in BrassiereArt.OrnamentNames)
            World.Resources.Register($"Meshes/Accessories/{name}", () => new Template(name, () => BrassiereArt.Ornament(name)));
        foreach (var (name, build) in AccessoryEffects.All)
            World.Resources.Register($"Effects/Accessories/{name}", () => new Template(name, build));

        foreach (string print in FabricPrints.Names)
        {
            for (int slot = 0; slot < Slots.Length; slot++)
            {
                int at = slot;
                World.Resources.Register(FabricPath(print, at), () => BrassiereArt.FabricSlot(print, at, $"{print} {Slots[at]}"));
            }
        }

        BrassiereIcons.Register();
    }

    /// <summary>The path of a fabric's material for a slot of a brassiere: its main part, trim, or band and straps.</summary>
    public static string FabricPath(string print, int slot) => $"Materials/Fabrics/{print}/{Slots[slot]}";
}
