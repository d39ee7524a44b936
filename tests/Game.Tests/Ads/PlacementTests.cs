/*
 * Ties the placement constants to the launchers that use them, and checks the gate in front of
 * adverts. Reflection lists the constants and the launch methods, so one that is added or renamed
 * without its partner fails here. The gate needs both the rate-us answer in the saved progress and
 * an advert at the publisher, whose notes show what got through.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Ads;

namespace Velmora.Game.Tests;

public sealed partial class PlacementTests : AdsTest
{
    [Fact]
    public void The_placements_are_their_names_in_snake_case_in_the_publishers_order()
    {
        var fields = typeof(NuvexAdsType).GetFields(BindingFlags.Public | BindingFlags.Static);

        // Distinct comes before the count, so two constants with the same text would give 30 and
        // fail.
        Assert.Equal(31, fields.Select(static field => field.GetValue(null)).Distinct().Count());
        Assert.Equal(
            ["InterstitialMenu", "RewardCustomization", "InterstitialClickButtonPress", "RewardScreenGetCustomElements"],
            new[] { 0, 12, 17, 30 }.Select(index => fields[index].Name));
        // One name departs from the rule, which would give it
        // ad_rewarded_screen_get_custom_elements.
        Assert.All(fields, static field => Assert.Equal(
            field.Name == "RewardScreenGetCustomElements" ? "ad_rewarded_screen_custom_elements" : Snake(field.Name),
            field.GetValue(null)));

        // RewardSelectBra becomes _Reward_Select_Bra, then reward_select_bra, then
        // rewarded_select_bra. The calls bind before the plus, so ad_ is put in front last and the
        // trimming takes only the leading underscore.
        static string Snake(string name) =>
            "ad_" + Word().Replace(name, "_$0").ToLowerInvariant().TrimStart('_').Replace("reward_", "rewarded_");
    }

    [Fact]
    public void Each_launcher_asks_for_the_placement_of_its_name_and_the_shop_for_the_menus()
    {
        Save.RateUsPressed = true;
        Publisher.HasInterstitial = true;
        // Only launchers without parameters are taken, because they are invoked below with none.
        var launchers = typeof(NuvexAdsManager).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(static method => method.Name.StartsWith("LaunchInterstitial", StringComparison.Ordinal) && method.GetParameters() is [])
            .ToList();

        Assert.Equal(19, launchers.Count);
        foreach (var launcher in launchers)
        {
            string field = launcher.Name == "LaunchInterstitialShop" ? "InterstitialMenu" : launcher.Name["Launch".Length..];
            // The notes are emptied for each launcher, so that the comparison sees its call alone.
            Publisher.Calls.Clear();
            launcher.Invoke(null, null);
            Assert.Equal([$"interstitial {typeof(NuvexAdsType).GetField(field)!.GetValue(null)} 0"], Publisher.Calls);
        }
    }

    [Theory]
    [InlineData(false, true), InlineData(true, false), InlineData(true, true)]
    public void An_interstitial_needs_both_an_advert_and_the_rate_us_answer(bool answered, bool available)
    {
        Save.RateUsPressed = answered;
        Publisher.HasInterstitial = available;

        NuvexAdsManager.LaunchInterstitialMenu();
        NuvexAdsManager.LaunchInterstitialReplayLevel();
        NuvexAdsManager.LaunchInterstitialSwitchModule();

        // Only the case with both true expects these three, in the order of the launches; the
        // other two expect no call.
        string[] all = ["ad_interstitial_menu", "ad_interstitial_replay_level", "ad_interstitial_switch_module"];
        Assert.Equal(answered && available ? all.Select(static place => $"interstitial {place} 0") : [], Publisher.Calls);
    }

    [Fact]
    public void Closing_the_rate_us_panel_opens_the_gate_and_the_banner_shows_once_a_run()
    {
        Publisher.HasInterstitial = true;
        // A banner refused before the answer does not use up the one showing of the run: the first
        // call after the answer still shows it.
        NuvexAdsManager.ShowBanner();
        NuvexAdsManager.LaunchInterstitialRank();
        Assert.Empty(Publisher.Calls);

        AnswerRateUs();
        NuvexAdsManager.ShowBanner();
        NuvexAdsManager.ShowBanner();
        NuvexAdsManager.LaunchInterstitialRank();

        Assert.True(Save.RateUsPressed);
        Assert.Equal(["banner", "interstitial ad_interstitial_rank 0"], Publisher.Calls);
    }

    [GeneratedRegex("[A-Z][a-z]*")]
    private static partial Regex Word();
}
