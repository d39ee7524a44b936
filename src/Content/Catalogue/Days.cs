using Game;

namespace Velmora.Content;

/// <summary>How days are made: the authored recipes and brassieres, and the three brassieres offered on each day when variants are chosen.</summary>
static class Days
{
    public static LevelData Build()
    {
        var brassieres = Catalogue.Brassieres;
        var configs = brassieres.Config;
        return new LevelData("Days")
        {
            brassiereConfigCollection = brassieres,
            mainComboMaterialCollection = Catalogue.Recipes,
            levelVariantsCollection = new LevelVariants("Variants")
            {
                levelVariantConfigs =
                [
                    .. configs.Select((_, day) => new LevelVariantConfig($"Variants of day {day + 1}")
                    {
                        variantsBraConfigs = [configs[day], configs[(day + 4) % configs.Length], configs[(day + 8) % configs.Length]],
                    }),
                ],
            },
        };
    }
}
