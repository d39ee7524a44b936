/*
 * Keeps the remote flags as public number and text fields, and gives the game yes-or-no properties
 * over them. The properties are worked out at each read, so they follow a field that changes. The
 * list of item types is different: it is parsed from text on first use and then kept. Nuvex hands
 * out an instance with these defaults while there is no service.
 */
using System.Globalization;
using Data;

namespace Ads;

/// <summary>The remote feature flags. Each field is named after its key in the service's record; any value but 0 is on.</summary>
public sealed class NuvexGameConfig
{
    public int some_param;
    public float other_param = 2;
    public string string_param = "";
    public int EnableGirlCollection;
    public int EnableRVElementsCustom;
    public int EnableRVGirlCollection;
    public int EnableEasyComboMaterials;
    public int EnableLevelVariants;
    public int EnableDynamicClickPress;
    public int EnableRVBraSelection;
    public int EnableRVElementsPoses;
    public int EnableManualCustomCharacter;
    public int EnableRVManualCustomElements;
    public int EnableRVManualCustomComplexClothes;
    public int EnableRVManualCustomComplexGirl;
    public int EnableCustomBackground;
    public int EnableRVCustomBackground;
    public int EnableSwapClothes;
    public int EnableBonusLevel;
    public int EnableRVBonusLevel;
    /// <summary>
    /// Starts at 1, so the feature is on unless the service says otherwise; the flags above it
    /// start at 0, which is off.
    /// </summary>
    public int EnableChangeSizeTits = 1;
    public int EnableCameraMovement = 1;
    public int EnablePersonalizationsVersion2 = 1;
    public int EnableBackgroundsPlus = 1;
    public int EnablePosePlus = 1;
    /// <summary>
    /// A comma-separated list and not a flag: the default yields the seven numbers 0 to 6, and null
    /// or empty text yields none.
    /// </summary>
    public string? EnabledItemTypeModules = "0,1,2,3,4,5,6";
    public int EnableRVAdditionalItems = 1;
    public int EnableRVAdditionalColors = 1;
    public int EnableRVAdditionalPoses = 1;
    public int EnableRVAdditionalBackgrounds = 1;
    /// <summary>
    /// Null until the first read with non-empty text. After that the same list goes to each caller,
    /// so treat it as read-only, and have the text in place before that read.
    /// </summary>
    List<int>? _parsedItemTypeModules;
    /// <summary>
    /// At the default of 0, AdsIcon deactivates its own object when it is enabled.
    /// </summary>
    public int ShowMarketIconADS;

    public bool IsEnableGirlCollection => EnableGirlCollection != 0;
    public bool IsEnableRVElementsCustom => EnableRVElementsCustom != 0;
    public bool IsEnableRVGirlCollection => EnableRVGirlCollection != 0;
    public bool IsEnableEasyComboMaterials => EnableEasyComboMaterials != 0;
    public bool IsEnableLevelVariants => EnableLevelVariants != 0;
    public bool IsEnablePressDynamicClick => EnableDynamicClickPress != 0;
    public bool IsEnableRVBraSelection => EnableRVBraSelection != 0;
    public bool IsEnableRVElementsPoses => EnableRVElementsPoses != 0;
    public bool IsEnableManualCustomCharacter => EnableManualCustomCharacter != 0;
    public bool IsEnableRVManualCustomElements => EnableRVManualCustomElements != 0;
    public bool IsEnableRVManualCustomComplexClothes => EnableRVManualCustomComplexClothes != 0;
    public bool IsEnableRVManualCustomComplexGirl => EnableRVManualCustomComplexGirl != 0;
    public bool IsEnableCustomBackground => EnableCustomBackground != 0;
    public bool IsEnableRVCustomBackground => EnableRVCustomBackground != 0;
    public bool IsEnableSwapClothes => EnableSwapClothes != 0;
    public bool IsEnableBonusLevel => EnableBonusLevel != 0;
    /// <summary>
    /// Manual character customisation overrides this flag: with both fields at 1 the result is
    /// false, and only 0 there with 1 here gives true.
    /// </summary>
    public bool IsEnableRVBonusLevel => !IsEnableManualCustomCharacter && EnableRVBonusLevel != 0;
    public bool IsEnableChangeSizeTits => EnableChangeSizeTits != 0;
    public bool IsEnableCameraMovement => EnableCameraMovement != 0;
    public bool IsEnablePersonalizationVersion2 => EnablePersonalizationsVersion2 != 0;
    public bool IsEnableBackgroundsPlus => EnableBackgroundsPlus != 0;
    public bool IsEnablePosePlus => EnablePosePlus != 0;
    public bool IsEnableRVAdditionalItems => EnableRVAdditionalItems != 0;
    public bool IsEnableRVAdditionalColors => EnableRVAdditionalColors != 0;
    public bool IsEnableRVAdditionalPoses => EnableRVAdditionalPoses != 0;
    public bool IsEnableRVAdditionalBackgrounds => EnableRVAdditionalBackgrounds != 0;
    public bool IsShowMarketIconADS => ShowMarketIconADS != 0;

    /// <summary>The numbers of the item types that get the extended design modules.</summary>
    public List<int> GetEnabledItemTypeModules() =>
        string.IsNullOrEmpty(EnabledItemTypeModules) ? [] : _parsedItemTypeModules ??= ParseItemTypes(EnabledItemTypeModules);

    /// <summary>
    /// True when at least one number was parsed; text such as "a,b" is not empty but still gives
    /// false.
    /// </summary>
    public bool IsEnableLevelVariantsPlus() => GetEnabledItemTypeModules().Count > 0;

    /// <summary>
    /// Matches on the enum's numeric value, so renumbering ItemType would change which types the
    /// remote text selects.
    /// </summary>
    internal bool IsEnableLevelVariantsPlus(ItemType type) => GetEnabledItemTypeModules().Contains((int)type);

    static List<int> ParseItemTypes(string text)
    {
        List<int> types = [];
        foreach (string piece in text.Split(','))
        {
            // Spaces around a number are accepted, but an empty piece is not: "0, 2,,x" gives 0
            // and 2, with two warnings. One bad piece does not cost the others.
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int type))
                types.Add(type);
            else
                Log.Warning($"\"{piece}\" in {nameof(EnabledItemTypeModules)} is not a number and is skipped.");
        }

        // Order and duplicates are kept as in the text; the callers here only test for membership
        // or a count above zero.
        return types;
    }
}
