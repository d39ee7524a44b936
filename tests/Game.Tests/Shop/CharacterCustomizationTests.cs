/*
 * Checks how CharacterCustomization keeps the player's choice, an index into each shop section
 * with -1 for none, and how it repairs a choice that no longer fits. The constructor spawns a
 * catalogue at level 4 in which models, hair and clothes are set up apart from the small pieces,
 * whose sections may be left empty. Tests then store or assign indexes and read them back through
 * GetActiveElement or the properties.
 */
using Data;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Shop;

public sealed class CharacterCustomizationTests : ShopTest
{
    readonly CharacterCustomization choice = new() { itemPodium = new() };
    /// <summary>
    /// The number is the day of the model. The constructor keeps "faceless" out of the shop
    /// collection and names "second" as her analogue.
    /// </summary>
    readonly ShopElementCollection[] models = [Model("own", 0), Model("second", 2), Model("faceless", 6)];
    /// <summary>
    /// At level 4 the pearls and the locket are reached, while the chains of day 4 and the ribbon
    /// of day 9 are not.
    /// </summary>
    readonly ShopElementCollection[] necklaces = [Element("pearls", 2), Element("locket", 3), Element("chains", 4), Element("ribbon", 9)];

    public CharacterCustomizationTests()
    {
        (models[2].isAddShopCollection, models[2].analogueCharacterFace) = (false, models[1]);
        ShopElementCollection[] hair = [Element("waves", 0), Element("bob", 3), Element("braids", 5), Element("curls", 8)];
        Spawn(Catalogue(
        [
            Section(Models, false, models), Section(Hair, false, hair), Section(Upper_Clothes, false),
            .. new[] { Head, Necklaces, Jewelry, Glasses, Unique }.Select(type => Section(type, true, type == Necklaces ? necklaces : [])),
        ], Pack(1)));
        Save.Level = 4;
    }

    // A stored choice that names nothing in its own section is reported; one read for another section only falls back.
    [Theory]
    [InlineData(1, "", 0, 0, false), InlineData(5, "", 0, -1, false), InlineData(1, "HAIR", 4, 0, true)]
    [InlineData(5, "NECKLACES", 4, -1, true), InlineData(1, "HAIR", 9, 0, true), InlineData(5, "NECKLACES", 9, -1, true)]
    [InlineData(1, "HAIR", -1, -1, false), InlineData(1, "HAIR", 3, 3, false), InlineData(2, "CLOTHES_UP", 0, -1, false)]
    [InlineData(7, "GLASSES", 0, -1, false), InlineData(9, "HAIR", 3, 0, false), InlineData(1, "HAIR", -7, 0, true)]
    [InlineData(5, "NECKLACES", int.MinValue, -1, true)]
    public void A_saved_choice_outside_its_section_falls_back_to_the_first_element_or_to_none(
        int section, string key, int saved, int active, bool reported)
    {
        if (key != "")
            SaveService.SaveIntValue(key, saved);

        // Hair has four elements, so a saved 3 stands while 4 falls back to 0 with a warning.
        // Necklaces may be empty and fall back to -1. A saved -1 is a proper choice of none and
        // stands without a warning, even for hair.
        Assert.Equal(active, choice.GetActiveElement((TypeShopCollection)section));
        Assert.Equal(reported, Game.Warnings.Any(warning => warning.Contains($"\"{key}\" names nothing", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_saved_choice_of_an_element_not_yet_reached_is_unlocked_rather_than_shown_locked()
    {
        choice.Necklaces = 2;

        Assert.Equal(2, choice.GetActiveElement(Necklaces));
        // Reading the choice writes the unlock of the chains. The pearls were not chosen, and -99
        // is what Stored gives for their unwritten key.
        Assert.Equal(1, Stored("OPEN_ADS_chains"));
        Assert.Equal(-99, Stored("OPEN_ADS_pearls"));
    }

    [Fact]
    public void A_pack_becomes_the_choice_and_empties_the_other_sections_that_may_be_empty()
    {
        (choice.Hair, choice.ClothesUp, choice.Head, choice.Glasses) = (2, 1, 0, 0);
        // Hair 2 and upper clothes 1 stay because those sections may not be empty. The hat and
        // glasses chosen above go to -1, and the necklace becomes 3, the place of the ribbon.
        choice.SetNewDataClothes([Gift(models[1]), Gift(necklaces[3], Necklaces)]);

        Assert.Equal(
            [1, 2, 1, 0, -1, 3, -1, -1, -1],
            new[] { choice.ModelCharacter, choice.Hair, choice.ClothesUp, choice.ClothesDown, choice.Head, choice.Necklaces,
                choice.Jewelry, choice.Glasses, choice.Unique });

        choice.SetNewDataClothes([Gift(models[2])]);
        // The model reads 1, the place of the analogue "second", since "faceless" is not offered
        // herself. The necklace from the pack before is emptied.
        Assert.Equal((1, -1), (choice.ModelCharacter, choice.Necklaces));
    }

    [Fact]
    public void Sections_of_faces_and_small_pieces_are_framed_close_and_clothes_in_full()
    {
        Assert.Equal(
            "Face Face FullBody FullBody Face Face Face Face FullBody",
            string.Join(' ', Enum.GetValues<TypeShopCollection>().Select(CharacterCustomization.GetCameraPosition)));
        // 9 names no section, and such a value must throw rather than get a default framing.
        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => CharacterCustomization.GetCameraPosition((TypeShopCollection)9));
        Assert.Equal("typeShopCollection", fault.ParamName);
    }
}
