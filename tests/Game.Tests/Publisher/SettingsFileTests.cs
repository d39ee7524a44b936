/*
 * Holds each shipped settings file to a written list of the flags it turns on and off. The loaded
 * settings are compared field by field with fresh defaults, and the raw JSON is then read again
 * for the names it contains. Both checks are needed, because a flag written out at its default
 * value, or a name the loader passes over, leaves no trace in the loaded fields.
 */
using System.Reflection;
using System.Text.Json;
using Ads;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

public sealed class SettingsFileTests
{
    const string Standard = "EnableManualCustomCharacter EnableLevelVariants EnableBonusLevel EnableCustomBackground";
    const string RewardedExtras = "EnableRVAdditionalItems EnableRVAdditionalColors EnableRVAdditionalPoses EnableRVAdditionalBackgrounds";

    [Theory]
    [InlineData("standard", Standard, RewardedExtras, false, false, false)]
    [InlineData("defaults", "", "", true, false, false)]
    [InlineData("adverts", $"{Standard} EnableSwapClothes EnableRVBraSelection EnableRVGirlCollection EnableRVManualCustomElements "
        + "EnableRVManualCustomComplexClothes EnableRVManualCustomComplexGirl ShowMarketIconADS", "", true, true, true)]
    [InlineData("classic", "EnableGirlCollection EnableDynamicClickPress",
        "EnablePersonalizationsVersion2 EnableChangeSizeTits EnableCameraMovement", true, false, false)]
    [InlineData("classic-adverts", "EnableGirlCollection EnableRVGirlCollection EnableLevelVariants EnableBonusLevel "
        + "EnableRVBonusLevel EnableRVElementsCustom EnableRVElementsPoses EnableCustomBackground EnableRVCustomBackground",
        "EnablePersonalizationsVersion2 EnablePosePlus EnableBackgroundsPlus EnableRVAdditionalPoses EnableRVAdditionalBackgrounds "
        + "EnabledItemTypeModules", true, true, false)]
    public void Each_shipped_settings_file_sets_exactly_its_flags(
        string name, string on, string off, bool rewarded, bool interstitial, bool consent)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Settings", $"{name}.json");
        var settings = RemoteSettings.Load(path);
        // Dropping empty entries makes a list without names an empty array rather than one
        // nameless flag.
        string[] ones = on.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string[] zeros = off.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var defaults = new NuvexGameConfig();
        // A field named in the first list must be 1. One named in the second must be 0, or an
        // empty text if it is a string, as EnabledItemTypeModules is. Any other field must equal
        // the default.
        Assert.All(typeof(NuvexGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance), field => Assert.Equal(
            ones.Contains(field.Name) ? 1 : zeros.Contains(field.Name) ? field.FieldType == typeof(string) ? "" : 0 : field.GetValue(defaults),
            field.GetValue(settings.GameSettings)));

        using var file = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Equal(
            ones.Concat(zeros).Order(),
            file.RootElement.GetProperty("game_settings").EnumerateObject().Select(static flag => flag.Name).Order());
        Assert.Equal((rewarded, interstitial, consent), (settings.Rewarded, settings.Interstitial, settings.ConsentApplies));
    }
}
