/*
 * Checks what SaveData reads, writes and refuses, on a bare SceneObject without the menu or its
 * panels. Tests write either through its properties or, to plant a bad value, through SaveService
 * under the raw key. The helpers Int and Text then read the stored preferences directly, so the
 * stored form is checked apart from what the properties make of it. The tuning object is shared
 * with the SaveData under test, and changing its ranges removes chance from the subscriber and
 * like counts.
 */
using System.Globalization;
using Data;
using UI;

namespace Velmora.Game.Tests;

public sealed class SaveDataTests : GameTest
{
    /// <summary>
    /// Starting counts of zero make the defaults for subscribers and likes known, which
    /// AssertDefaults relies on.
    /// </summary>
    readonly SubsConfig tuning = new() { _startSubsCount = 0, _startLikesCount = 0 };

    public SaveDataTests() => new SceneObject("SaveData").With(new SaveData { subsConfig = tuning }).Spawn();

    static SaveData Save => SaveData.Instance;

    [Fact]
    public void A_fresh_store_gives_the_defaults()
    {
        AssertDefaults();
        Assert.Empty(Game.Warnings);
    }

    /// <summary>
    /// The values fail in different ways: the wrong type (a text or a float for LEVEL), out of
    /// range (day 0, or one past the last day), or unreadable as a number or as JSON. Each must
    /// count as absent and not be cut to the nearest valid value.
    /// </summary>
    [Theory]
    [InlineData("LEVEL", 0), InlineData("LEVEL", "4"), InlineData("LEVEL", 4f), InlineData("MAX_LEVEL", -3)]
    [InlineData("LEVEL", SaveData.LastDay + 1), InlineData("MAX_LEVEL", int.MaxValue)]
    [InlineData("MAX_PHOTO_COUNT", -1), InlineData("REWARD_POSE_INDEX", -2), InlineData("NAME", 1), InlineData("SOUND", "0")]
    [InlineData("SUBSCRIBER", "many"), InlineData("SUBSCRIBER", "-1"), InlineData("SUBSCRIBER", 5)]
    [InlineData("LIKES", "99999999999999999999"), InlineData("EXCLUDEDLEVELS", "[1,"), InlineData("EXCLUDEDLEVELS", "null")]
    [InlineData("NEW_SHOP_COLLECTION", "[]"), InlineData("NEW_SHOP_COLLECTION", "{}")]
    [InlineData("NEW_SHOP_COLLECTION", """{ "datas": [1, 9] }""")]
    public void An_unusable_value_reads_as_its_default_with_one_warning(string key, object value)
    {
        // The type of the boxed value decides how it is stored, so 4f and "4" reach the store as a
        // float and a text and not as the number 4.
        switch (value)
        {
            case int number: SaveService.SaveIntValue(key, number); break;
            case float number: SaveService.SaveFloatValue(key, number); break;
            case string text: SaveService.SaveStringValue(key, text); break;
        }

        AssertDefaults();
        // Reads it all a second time, so that the single warning below proves that a bad value is
        // reported once and not on every read.
        AssertDefaults();
        Assert.Contains(key, Assert.Single(Game.Warnings));
    }

    [Fact]
    public void The_level_carries_its_companions_along()
    {
        Save.Level = 3;
        Save.NextLevel();
        Assert.Equal((4, 1, 3), (Int("LEVEL"), Int("Tutorial"), Save.PhotosCount));

        // Going back from 8 to 5 keeps the highest level at 8 and moves the bonus start to 5.
        // Going on to 9 then raises the highest level but leaves the bonus start where it was.
        Save.Level = 8;
        Save.Level = 5;
        Assert.Equal((8, 5), (SaveData.MaxLevel, Save.StartInitBonusLevel));
        Save.Level = 9;
        Assert.Equal((9, 5), (SaveData.MaxLevel, Save.StartInitBonusLevel));
    }

    [Fact]
    public void The_last_day_is_never_passed_so_that_the_stored_day_stays_one_that_can_be_read()
    {
        Save.Level = SaveData.LastDay;
        Save.NextLevel();

        // First the raw store, then the properties: the day must have been held back when written,
        // not only corrected when read.
        Assert.Equal((SaveData.LastDay, SaveData.LastDay), (Int("LEVEL"), Int("MAX_LEVEL")));
        Assert.Equal((SaveData.LastDay, SaveData.LastDay), (Save.Level, SaveData.MaxLevel));
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void Nothing_done_on_a_temporary_level_touches_the_stored_one()
    {
        Save.Level = 10;
        // While this is set, Level answers 2 and StoredLevel still 10. NextLevel must then leave
        // the stored key alone, and null brings the stored level back.
        Save.TemporaryLevel = 2;
        Assert.Equal((2, 10), (Save.Level, Save.StoredLevel));
        Save.NextLevel();
        Assert.Equal(10, Int("LEVEL"));

        Save.TemporaryLevel = null;
        Assert.Equal(10, Save.Level);
    }

    [Fact]
    public void Two_is_off_for_a_flag_and_on_for_a_switch_and_reported_once()
    {
        SaveService.SaveIntValue("NEWRANK", 2);
        SaveService.SaveIntValue("VIBRATION", 2);
        // Vibration is off in a fresh store, so reading 2 as on is not a fall back to its default.
        Assert.Equal((false, true), (Save.NewRank, Save.Vibration));
        // The second read gives the same answers and must add no further warnings.
        Assert.Equal((false, true), (Save.NewRank, Save.Vibration));

        // Neither is a value that the game stores: each is named once in the log.
        Assert.Collection(Game.Warnings, warning => Assert.Contains("\"NEWRANK\" holds 2", warning),
            warning => Assert.Contains("\"VIBRATION\" holds 2", warning));
    }

    [Fact]
    public void Values_are_stored_under_their_composed_keys_in_their_own_encodings()
    {
        SaveData.BuyPose("wave", 3);
        SaveData.BuyAdditionalItem("Items/bow");
        SaveData.OpenNewItem("lace");
        SaveData.SetRewardIndexOpened(2, 4, true);
        Save.SaveLevel(12, 1, 2, 3);
        Save.SaveLikeCount(12, 5_000_000_000);
        Save.ExcludedLevels = [4, 9];
        Save.NewOpenShopCollection = [TypeShopCollection.Unique];

        // Purchases and new items are stored as the text "true", while the reward index below is
        // stored as the number 1.
        Assert.All(["BUYPOSE_wave_3", "BUY_ADDITIONAL_ITEM_Items/bow", "NEW_ITEM_lace"], key => Assert.Equal("true", Text(key)));
        // The number is part of the key, so owning "wave" with 3 says nothing of "wave" with 4.
        Assert.Equal((true, false), (SaveData.IsPoseBought("wave", 3), SaveData.IsPoseBought("wave", 4)));
        Assert.Equal(1, Int("CONST_INDEX_REWARD_2_4"));
        // Five thousand million does not fit an int, so the likes are kept as text. The level's
        // three numbers share one text, parted by "#".
        Assert.Equal(("1#2#3", "5000000000"), (Text("SLEVEL12"), Text("INSTAGRAMPHOTOLIKES_12")));
        Assert.Equal("[4,9]", Text("EXCLUDEDLEVELS"));
        // Collections are stored by number, Unique as 8, in indented JSON. The text is compared
        // exactly, so a change of layout fails here too.
        Assert.Equal("{\n  \"datas\": [\n    8\n  ]\n}", Text("NEW_SHOP_COLLECTION"));
        Assert.Equal([4, 9], Save.ExcludedLevels);
        Assert.Equal([TypeShopCollection.Unique], Save.NewOpenShopCollection);
    }

    /// <summary>
    /// Only setting the flag to true restarts the count; clearing it leaves the 3 in place.
    /// </summary>
    [Theory]
    [InlineData(true, 0), InlineData(false, 3)]
    public void New_clothes_restart_the_count_of_the_shops_marker(bool value, int counter)
    {
        UIParameters.NewIconShopCounter = 3;
        Save.NewClothes = value;
        Assert.Equal((value, counter), (Save.NewClothes, UIParameters.NewIconShopCounter));
    }

    [Theory]
    [InlineData(0, 4, 3f, 7), InlineData(100, 4, 1f, 129)]
    public void A_post_wins_subscribers(long before, int level, float factor, long after)
    {
        (Save.Subscriber, Save.Level) = (before, level);
        // With both ends of the range equal, the random factor is fixed and the result can be
        // foretold.
        tuning.minRangeMultiplySub = tuning.maxRangeMultiplySub = factor;
        // The call comes first in the tuple, so the property is read after it: the returned number
        // is the new total, which is also stored.
        Assert.Equal((after, after), (Save.GetNewSubscriber(), Save.Subscriber));
    }

    [Fact]
    public void A_posts_likes_replace_the_last_ones()
    {
        (Save.Subscriber, Save.Likes) = (1000, 77);
        tuning.minRangePercentLikes = tuning.maxRangePercentLikes = 5;
        // The result is 100 and not 177, so the earlier 77 are dropped and not added to.
        Assert.Equal((100, 100), (Save.GetNewLike(2), Save.Likes));
    }

    /// <summary>
    /// 1205 is 1.205K, halfway, and goes to the even 1.20; 1235 goes up to 1.24 for the same
    /// reason. 999999 stays in thousands as 1000.00K, since rounding does not move it to the next
    /// unit. Millions show up to three decimals, and whole values show none.
    /// </summary>
    [Theory]
    [InlineData(0, "0"), InlineData(999, "999"), InlineData(1000, "1K"), InlineData(1500, "1.5K"), InlineData(1234, "1.23K")]
    [InlineData(1205, "1.20K"), InlineData(1235, "1.24K"), InlineData(999999, "1000.00K"), InlineData(1234567, "1.235M")]
    [InlineData(2000000, "2M"), InlineData(1_000_000_000_000_000, "1000T")]
    public void Counts_are_shortened_with_halves_to_even(long count, string shown)
    {
        // Fixes the decimal point, which would otherwise follow the language of the machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(shown, Save.FormatValue(count));
    }

    /// <summary>
    /// Reads through the properties only, so it holds both for an empty store and for one whose
    /// single value is unusable.
    /// </summary>
    static void AssertDefaults()
    {
        Assert.Equal((1, 1, 0, 0), (Save.Level, SaveData.MaxLevel, Save.PhotosCount, Save.BonusPhotoCount));
        Assert.Equal(("Anna", 0, 0, -1), (Save.CharacterName, Save.Subscriber, Save.Likes, Save.SavedPoseRewardIndex));
        Assert.True(Save.Sound && Save.Music && Save.NewInstagramPhotoButton);
        Assert.False(Save.Vibration || Save.NewRank || Save.NewProgress || Save.NewGirl || Save.NewClothes || Save.RateUsPressed);
        Assert.Empty(Save.ExcludedLevels);
        Assert.Empty(Save.NewOpenShopCollection);
    }

    /// <summary>
    /// Null stands for no such number in the store, so a missing key fails a comparison instead of
    /// passing as 0.
    /// </summary>
    static int? Int(string key) => World.Preferences.TryGet(key, out int value) ? value : null;

    static string? Text(string key) => World.Preferences.TryGet(key, out string? value) ? value : null;
}
