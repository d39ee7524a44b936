/*
 * Checks what the game's feature flags read before start-up, with the shipped settings, and for
 * single values set by hand. AssertOn compares the full set of flags that are on, so a flag that
 * is on unexpectedly fails a test just as a missing one does.
 */
using Ads;
using Data;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

public sealed class RemoteFlagTests : GameTest
{
    /// <summary>
    /// Names stand without their IsEnable prefix, which AssertOn puts back.
    /// </summary>
    const string AlwaysOn = "BackgroundsPlus CameraMovement ChangeSizeTits PersonalizationVersion2 PosePlus";

    [Fact]
    public void Before_start_up_the_flags_read_their_defaults()
    {
        Assert.False(Nuvex.isInitialized);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Nuvex.gameConfig.GetEnabledItemTypeModules());
        AssertOn("RVAdditionalBackgrounds RVAdditionalColors RVAdditionalItems RVAdditionalPoses");
    }

    [Fact]
    public void The_shipped_settings_turn_on_the_whole_game_without_adverts()
    {
        var settings = RemoteSettings.Load();
        NuvexApp.init(new LocalPublisher(settings, Game.Folder), AppSettings.Load().AppKey);

        Assert.True(Nuvex.isInitialized);
        Assert.Equal(NuvexApp.AndroidAppKey, AppSettings.Load().AppKey);
        Assert.False(settings.Rewarded || settings.Interstitial);
        AssertOn("BonusLevel CustomBackground LevelVariants ManualCustomCharacter");
    }

    [Theory]
    [InlineData(1, 0, true), InlineData(-1, 0, true), InlineData(0, 0, false), InlineData(1, 1, false)]
    public void Rewarded_bonus_levels_give_way_to_the_customised_model(int rewarded, int custom, bool on) => Assert.Equal(
        on, new NuvexGameConfig { EnableRVBonusLevel = rewarded, EnableManualCustomCharacter = custom }.IsEnableRVBonusLevel);

    [Theory]
    [InlineData(null, new int[0], 0), InlineData("", new int[0], 0), InlineData("1,3", new[] { 1, 3 }, 0)]
    [InlineData("2,lace,,4", new[] { 2, 4 }, 2)]
    public void The_list_of_item_types_is_parsed_once_and_skips_what_is_no_number(string? text, int[] types, int warnings)
    {
        // In "2,lace,,4" both the word and the empty piece between the commas are skipped with a
        // warning each, which leaves 2 and 4. The flag is then asked for every item type, so a
        // list parsed anew each time would give more than two warnings.
        var config = new NuvexGameConfig { EnabledItemTypeModules = text };

        Assert.Equal(types, Enum.GetValues<ItemType>().Where(config.IsEnableLevelVariantsPlus).Select(type => (int)type));
        Assert.Equal(types.Length > 0, config.IsEnableLevelVariantsPlus());
        Assert.Equal(warnings, Game.Warnings.Count);
    }

    static void AssertOn(string flags) => Assert.Equal(
        $"{AlwaysOn} {flags}".Split(' ').Select(flag => $"IsEnable{flag}").Order(),
        typeof(NuvexGameConfig).GetProperties()
            .Where(flag => flag.GetValue(Nuvex.gameConfig) is true).Select(flag => flag.Name).Order());
}
