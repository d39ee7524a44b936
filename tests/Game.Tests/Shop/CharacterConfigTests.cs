/*
 * Checks what CharacterConfig and its collection record work out from stored keys, flags and the
 * player's save: whether a model is open, which name she shows, and which pictures and accessories
 * she brings. The girls come from the shared shop fixture, and each test sets the flags and levels
 * it depends on before it reads a property.
 */
using Character;
using Data;

namespace Velmora.Game.Tests.Shop;

public sealed class CharacterConfigTests : ShopTest
{
    /// <summary>
    /// A key never written counts as closed, just like 0. The 2 shows that any other number will
    /// do, not only 1.
    /// </summary>
    [Theory]
    [InlineData(null, false), InlineData(0, false), InlineData(1, true), InlineData(2, true)]
    public void A_model_is_open_when_her_key_holds_anything_but_0(int? stored, bool open)
    {
        if (stored is { } value)
            SaveService.SaveIntValue("SAVE_Amara", value);

        Assert.Equal(open, Girl("Amara").IsOpen);
    }

    [Fact]
    public void Renaming_the_player_s_model_changes_the_name_shown_but_not_her_key()
    {
        var own = Girl("Anna");
        own.isManualCustomization = true;
        Save.CharacterName = "Clementine";
        // Being marked for manual customization is not enough: her own name shows until the flag
        // below is set.
        Assert.Equal("Anna", own.NameCharacter);

        Flags.EnableManualCustomCharacter = 1;
        own.IsOpen = true;
        // The typed name is shown, yet opening her still writes to SAVE_Anna, so a rename cannot
        // lose her stored state.
        Assert.Equal(("Clementine", 1), (own.NameCharacter, Stored("SAVE_Anna")));
        Assert.Equal("Amara", Girl("Amara").NameCharacter);
    }

    [Fact]
    public void Empty_entries_of_the_body_s_extra_pictures_are_passed_over_in_both_lists()
    {
        var girl = Girl("Mei");
        girl.addTexturesBodyResources = [Extra("Eyes", 10), null, Extra("Lips", 20)];

        Assert.Equal([new(10, 11), new(20, 21)], girl.AddUVOffsetsTextureBody().Select(offset => offset.UVMinOffset));
        Assert.Equal([new(12, 13), new(22, 23)], girl.AddUVOffsetsTextureBody().Select(offset => offset.UVMaxOffset));
        Assert.Equal(2, girl.AddTextures().Length);
    }

    [Fact]
    public void A_group_of_accessories_listed_twice_is_worn_once_and_the_merged_list_is_kept()
    {
        var (wings, hat) = (Info(), Info());
        var (back, head) = (new AccessoryInfoConfig { accessoryInfo = [wings] }, new AccessoryInfoConfig { accessoryInfo = [hat, wings] });
        var girl = Girl("Freya");
        girl.accessoryInfoConfigs = [back, head, back];

        var merged = girl.Accessory;
        // Repeats are dropped by config and not by accessory: the second "back" adds nothing, but
        // the wings listed in "head" stay although "back" brought them already.
        Assert.Equal([wings, hat, wings], merged.Accessory);
        Assert.Same(merged, girl.Accessory);
    }

    /// <summary>
    /// Her day is 4, so level 4 is too early and level 5 offers the advert, unless she is already
    /// open or the flag is off.
    /// </summary>
    [Theory]
    [InlineData(4, false, 1, false), InlineData(5, false, 1, true), InlineData(5, true, 1, false), InlineData(5, false, 0, false)]
    public void A_model_of_the_collection_may_be_won_by_an_advert_from_the_day_after_hers(
        int level, bool open, int advertWins, bool advert)
    {
        Flags.EnableRVGirlCollection = advertWins;
        Save.Level = level;
        var girl = Girl("Zuri");
        girl.IsOpen = open;
        var record = new CharacterCollection.CharacterRequirementCollection
        {
            characterConfigCollection = girl,
            requirementDay = 4,
            iconCollection = new(),
            iconProgress = new(),
        };

        Assert.Equal(advert, record.IsAds);
    }

    /// <summary>
    /// Spreads one number over both corners, so that a mix-up shows: 10 gives a minimum of (10, 11)
    /// and a maximum of (12, 13).
    /// </summary>
    static UVTextureConfig Extra(string part, int corner) => new(part)
    {
        itemResource = new(),
        uvMinCoordinate = new(corner, corner + 1),
        uvMaxCoordinate = new(corner + 2, corner + 3),
    };

    static CharacterConfig.AccessoryInfo Info() => new() { accessoryResources = new() };
}
