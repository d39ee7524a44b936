using Ads;
using Data;
using Game;
using Velmora.Publisher;

namespace Velmora.Game.Tests.Levels;

public sealed class LevelRecordTests : GameTest
{
    [Theory]
    [InlineData("5#7#1#3", 5, 7, 3), InlineData("5#7#3", 5, 7, 3), InlineData("5#7#3#1#2", 5, 7, 3), InlineData("5#7", 5, 7, 0)]
    [InlineData("5", 5, 0, 0), InlineData("11#11#0", 11, 11, 0)]
    public void A_record_gives_its_recipe_brassiere_and_model(string text, int combo, int bra, int girl) =>
        Assert.Equal(new LevelRecord(combo, bra, girl), LevelRecord.Parse(text));

    [Theory]
    [InlineData(null), InlineData(""), InlineData("5#x#1"), InlineData("-1#2#3"), InlineData("5##1"), InlineData(" 5#1#0")]
    public void A_record_that_is_not_whole_numbers_reads_as_none(string? text) => Assert.Null(LevelRecord.Parse(text));

    [Fact]
    public void The_first_days_take_the_authored_order_and_later_ones_avoid_the_last_ten_picks_and_come_back_the_same()
    {
        var days = new LevelFixture(recipes: 30, brassieres: 12);
        for (int level = 1; level <= 30; level++)
            Assert.Equal(level - 1, days.RecipeOf(days.Data.GetLevel(level)));

        Assert.Equal("0#0#0", LevelFixture.Save.LoadLevel(1));
        Assert.Equal("11#11#0", LevelFixture.Save.LoadLevel(12));

        var day31 = days.Data.GetLevel(31);
        Assert.InRange(days.RecipeOf(day31), 0, 19);
        Assert.Equal(days.RecipeOf(day31), days.RecipeOf(days.Data.GetLevel(31)));
        Assert.InRange(days.BrassiereOf(days.Data.GetLevel(13)), 0, 11);
    }

    [Fact]
    public void A_damaged_record_is_made_again_stored_whole_and_reported()
    {
        var days = new LevelFixture(recipes: 3, brassieres: 3);
        SaveService.SaveStringValue("SLEVEL2", "1#banana#0");

        Assert.Null(days.Data.LoadLevelAndDecor(2));
        Assert.Equal(1, days.RecipeOf(days.Data.GetLevel(2)));
        Assert.Equal("1#1#0", LevelFixture.Save.LoadLevel(2));
        Assert.Contains("\"SLEVEL2\" does not parse", Assert.Single(Game.Warnings));
    }

    [Fact]
    public void A_recipe_gives_each_colour_once_from_the_top_of_the_stack()
    {
        var (a, b, c) = (LevelFixture.Colour("A", 0xFF0000), LevelFixture.Colour("B", 0x00FF00), LevelFixture.Colour("C", 0x0000FF));
        var level = new LevelInfo(LevelFixture.Recipe("Mixed", a, b, a, c), new BraConfig("B") { _braPath = "B" }, null);

        Assert.Equal(["C", "A", "B"], level.ColorsInfos.Select(static colour => colour.Name));
        Assert.Equal(Color.Hex(0x0000FF), level.MainColor);
    }

    [Fact]
    public void With_variants_the_days_go_round_the_variant_list_and_a_stored_variant_past_the_multipliers_counts_as_the_first()
    {
        NuvexApp.init(new LocalPublisher(new RemoteSettings { GameSettings = new() { EnableLevelVariants = 1 } }, Game.Folder), "key");
        var days = new LevelFixture(recipes: 8, brassieres: 8);
        days.Data.levelVariantsCollection = new LevelVariants
        {
            levelVariantConfigs = [.. Enumerable.Range(0, 4).Select(i => new LevelVariantConfig { variantsBraConfigs = [days.Brassieres[i], days.Brassieres[i + 4]] })],
        };
        days.Data.Init();
        SaveService.SaveIntValue("VARIANTS_LEVEL6", 1);

        Assert.Same(days.Brassieres[5], days.Data.GetLevel(6).BrassiereConfig);
        Assert.Equal("5#1#0", LevelFixture.Save.LoadLevel(6));

        LevelFixture.Save.Level = 6;
        Assert.Equal(2, days.Data.GetMultiplyLikesLevelVariants());
        SaveService.SaveIntValue("VARIANTS_LEVEL6", 7);
        Assert.Equal(1, days.Data.GetMultiplyLikesLevelVariants());
        Assert.Same(days.Brassieres[1], days.Data.GetLevel(6).BrassiereConfig);
    }
}
