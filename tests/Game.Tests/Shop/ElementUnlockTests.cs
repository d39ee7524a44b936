/*
 * Checks when a shop element or model counts as open and when it asks for an advert instead. The
 * answers combine the player's level, the element's days, the flags and an unlock stored under
 * OPEN_ADS_ and the element's name. Tests set the flags and level first, since the properties are
 * worked out from them, and read the stored key afterwards to see what was written.
 */
using Character;
using Data;

namespace Velmora.Game.Tests.Shop;

public sealed class ElementUnlockTests : ShopTest
{
    /// <summary>
    /// Day 3 is passed at level 4, not at 3. With the flag on, level 4 only earns the advert, and
    /// watching it opens the element. An element without days is open at once, and with days 3 and
    /// 1 the passed day 1 is not enough at level 3.
    /// </summary>
    [Theory]
    [InlineData(true, new int[0], 1, false, true, false)]
    [InlineData(true, new[] { 3 }, 4, false, false, true)]
    [InlineData(true, new[] { 3 }, 4, true, true, false)]
    [InlineData(true, new[] { 3 }, 3, false, false, false)]
    [InlineData(false, new[] { 3 }, 4, false, true, false)]
    [InlineData(false, new[] { 3, 1 }, 3, false, false, false)]
    public void An_element_is_open_from_the_day_after_its_own_unless_an_advert_must_unlock_it(
        bool advertUnlocks, int[] days, int level, bool watched, bool open, bool advert)
    {
        Flags.EnableRVManualCustomElements = advertUnlocks ? 1 : 0;
        Save.Level = level;
        var element = Element("lace_gloves", days);
        if (watched)
            element.IsOpenAds = true;

        Assert.Equal((open, advert), (element.IsOpen, element.IsAdsShopElement));
        // Asking whether it is open must not store an unlock, so the key stays unwritten unless
        // the advert was watched.
        Assert.Equal(watched ? 1 : -99, Stored("OPEN_ADS_lace_gloves"));
    }

    [Fact]
    public void A_replay_opens_what_the_player_has_reached_and_asks_for_adverts_by_the_replayed_day()
    {
        Flags.EnableRVManualCustomElements = 1;
        Save.Level = 10;
        Save.TemporaryLevel = 2;
        var element = Element("beret", 5);

        // Open goes by the player's own level, 10, which is past day 5. The advert goes by the
        // replayed level, 2, which is before it, so none is asked for.
        Assert.Equal((true, false), (element.IsOpen, element.IsAdsShopElement));
    }

    /// <summary>
    /// Here a level equal to the day is enough: at level 3 the unlock of day 3 is kept, and at
    /// level 2 it is set to 0. Outside the customised mode it is left alone.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0), InlineData(1, 3, 3, 1), InlineData(0, 2, 3, 1)]
    public void A_start_takes_back_the_advert_unlock_of_an_element_not_yet_reached(int customised, int level, int day, int left)
    {
        (Flags.EnableManualCustomCharacter, Flags.EnableRVManualCustomElements) = (customised, 1);
        Save.Level = level;
        var element = Element("sun_hat", day);
        element.IsOpenAds = true;

        // Init is the step that takes the unlock back, so the unlock has to be stored before it.
        element.Init();
        Assert.Equal(left, Stored("OPEN_ADS_sun_hat"));
    }

    [Theory]
    [InlineData(0, false, 3, true, false), InlineData(0, true, 2, false, false), InlineData(1, false, 3, false, true)]
    [InlineData(1, true, 3, true, false)]
    public void A_model_of_the_collection_is_won_by_an_advert_only_while_that_flag_is_on(
        int advertWins, bool saved, int level, bool open, bool advert)
    {
        // The flag decides what opens her. Off, only the level counts: past day 2 she is open
        // without a saved mark, and at level 2 she is closed despite one. On, the saved mark
        // counts, and without it level 3 offers the advert.
        Flags.EnableRVGirlCollection = advertWins;
        Save.Level = level;
        var model = Model("Amara", 2);
        ((CharacterConfig)model.GetObject()!).IsOpen = saved;

        Assert.Equal((open, advert), (model.IsOpenCharacter, model.IsAdsCharacter));
    }

    [Fact]
    public void Only_clothes_with_a_slot_that_follows_the_brassiere_are_painted_with_it()
    {
        // One slot with isPaintColorLevel is enough, and it is the second slot here. The fourth
        // item below has only isUseConfigColor and is not painted.
        ColorConfig.PaintColorSettings[] follows = [new() { isUseConfigColor = true }, new() { isPaintColorLevel = true }];
        Asset?[] items =
        [
            new ClothesDownConfig { clothesDownResources = new(), paintColorSettings = follows },
            new ClothesUpConfig { clothesUpResources = new(), paintColorSettings = follows },
            new ClothesDownConfig { clothesDownResources = new(), paintColorSettings = follows, isPaintClothesDown = false },
            new ClothesUpConfig { clothesUpResources = new(), paintColorSettings = [new() { isUseConfigColor = true }] },
            new ClothesDownConfig { clothesDownResources = new() },
            new HairConfig { hairResources = new() },
            null,
        ];

        Assert.Equal(
            [true, true, false, false, false, false, false],
            items.Select(item => new ShopElementCollection("piece") { iconResources = new(), itemElement = item }.IsPaintElement));
    }
}
