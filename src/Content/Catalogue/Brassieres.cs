/*
 * Turns the table of cuts into the collection of brassiere configs, giving each cut a normal and
 * an extended list of choices. The meshes and icons are named only by path; BrassiereAssets and
 * BrassiereIcons register what lies there.
 */
using Data;

namespace Velmora.Content;

/// <summary>The cuts of brassiere, each worn in its own fabric until another is picked.</summary>
static class Brassieres
{
    /// <summary>
    /// A fabric must match exactly one row of Fabrics, or the Single in Fabrics.Item throws during
    /// the build. Order matters as well, since Days picks its variants by index.
    /// </summary>
    static readonly (string Cut, string Fabric)[] All =
    [
        ("Balconette", "Satin"), ("Plunge", "Lace"), ("Triangle", "Dots"), ("Bandeau", "Stripes"), ("Sports", "Satin"),
        ("Longline", "Lace"), ("Halter", "Dots"), ("Racerback", "Stripes"), ("High-neck", "Satin"), ("Sweetheart", "Lace"),
        ("Wrap", "Dots"), ("Scalloped", "Stripes"),
    ];

    /// <summary>Each cut with the fabric that it is worn in until another is picked.</summary>
    public static IEnumerable<(string Cut, string Fabric)> CutsAndFabrics => All;

    public static BrassiereConfigCollection Build()
    {
        // The same three items go into the list of every cut; only the fabrics are made per cut.
        // The first six accessories end at Flower, so neither effect is among them.
        BraItem[] normal = [Garments.CorsetItem(), Garments.HarnessItem(), Accessories.Item(Accessories.Normal)];
        // Take stops at the end of the table, so int.MaxValue means all the accessories.
        BraItem[] plus = [Garments.CorsetItem(), Garments.HarnessItem(), Accessories.Item(int.MaxValue)];
        return new BrassiereConfigCollection("Brassieres")
        {
            braConfig =
            [
                .. All.Select(row => new BraConfig(row.Cut)
                {
                    _braName = row.Cut,
                    _braPath = $"Brassieres/{row.Cut}",
                    _braCollections = [Fabrics.Item(row.Cut, row.Fabric, Fabrics.Normal), .. normal],
                    _braCollectionAdditional = [Fabrics.Item(row.Cut, row.Fabric, Fabrics.Count), .. plus],
                    iconVariantLevel = new ItemResources($"Icons/Brassieres/{row.Cut}"),
                }),
            ],
        };
    }
}
