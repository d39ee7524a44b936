/*
 * Checks the list of past bonus days that the feed asks for, after playing up to a level the way
 * the feed sees it. The constructor turns bonus levels on and starts the shop at level 1. Play
 * then climbs level by level and opens bonus packs as their days come, because the list depends on
 * what was opened on the way.
 */
using Data;

namespace Velmora.Game.Tests.Shop;

public sealed class PrevBonusLevelTests : ShopTest
{
    readonly ShopCustomization shop;

    public PrevBonusLevelTests()
    {
        Flags.EnableBonusLevel = 1;
        shop = Spawn(Catalogue([], Pack(2), Pack(5, BonusGift()), Pack(9), Pack(12, BonusGift())));
        Save.Level = 1;
        shop.Init();
    }

    /// <summary>
    /// Days 5 and 12 come from packs, and 17 and 22 from the schedule after the last pack. A
    /// beginning at 20 drops the scheduled 17 but keeps the packs opened in play.
    /// </summary>
    [Theory]
    [InlineData(4, 0, new int[0]), InlineData(5, 0, new[] { 5 }), InlineData(12, 0, new[] { 5, 12 })]
    [InlineData(13, 0, new[] { 5, 12 }), InlineData(17, 0, new[] { 5, 12, 17 }), InlineData(23, 0, new[] { 5, 12, 17, 22 })]
    [InlineData(23, 1, new[] { 5, 12, 17, 22 }), InlineData(23, 20, new[] { 5, 12, 22 })]
    public void The_feed_takes_as_bonus_days_only_the_bonus_levels_played_up_to_the_current_one(
        int level, int bonusLevelsBegan, int[] days)
    {
        // Stored before Play, which already asks for the list on the way up.
        if (bonusLevelsBegan > 0)
            SaveService.SaveIntValue(SaveData.CONST_START_INIT_BONUS_LEVEL, bonusLevelsBegan);

        Play(level);
        Assert.Equal(days, shop.GetAllPrevBonusLevel());
    }

    [Fact]
    public void A_replay_lists_the_bonus_days_of_the_player_s_own_progress()
    {
        Play(23);
        Save.TemporaryLevel = 3;

        // The temporary level 3 would leave no bonus day, so the list must go by level 23.
        Assert.Equal([5, 12, 17, 22], shop.GetAllPrevBonusLevel());
    }

    [Fact]
    public void There_are_none_while_bonus_levels_are_off_or_no_pack_is_a_bonus_pack()
    {
        Play(23);
        Flags.EnableBonusLevel = 0;
        Assert.Empty(shop.GetAllPrevBonusLevel());

        Flags.EnableBonusLevel = 1;
        // Without a bonus pack the schedule adds no days either, even at level 23.
        Assert.Empty(Spawn(Catalogue([], Pack(2), Pack(9))).GetAllPrevBonusLevel());
    }

    /// <summary>Plays up to a level as the feed sees it: each bonus pack is opened when its day is posted.</summary>
    void Play(int level)
    {
        for (Save.Level = 1; Save.Level < level; Save.NextLevel())
        {
            if (shop.ShopCollections.IsCurrentBonusLevel)
                shop.ShopCollections.OpenCurrentBonus();

            shop.GetAllPrevBonusLevel();
        }

        // The loop stops on reaching the level, so the bonus of that last day is opened here.
        if (shop.ShopCollections.IsCurrentBonusLevel)
            shop.ShopCollections.OpenCurrentBonus();
    }
}
