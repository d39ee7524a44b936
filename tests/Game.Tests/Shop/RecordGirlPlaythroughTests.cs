using Data;
using Velmora.Game.Tests.Menu;

namespace Velmora.Game.Tests.Shop;

/// <summary>The real game started in the mode where the player chooses the models, on a day whose record names one.</summary>
public sealed class RecordGirlPlaythroughTests
{
    const int Day = 5;

    // Amara's day is 4, before the day in play; Mei's is 10, after it, so that a start closes her again.
    [Theory]
    [InlineData(1, 1, 1), InlineData(1, 0, 0), InlineData(2, 1, 0), InlineData(2, 0, 0)]
    public void A_day_stored_with_a_model_who_is_closed_at_the_start_is_played_with_the_first(int stored, int opened, int played)
    {
        using var menu = new MenuGame(Day, ints: $"\"SAVE_Amara\": {opened}, \"SAVE_Mei\": {opened}", strings: $"\"SLEVEL{Day}\": \"3#2#{stored}\"");

        var levels = GameManager.Instance.LevelManager;
        var girls = ShopCustomization.Instance.GetOnlyGirlCharacters()!;
        Assert.Equal($"3#2#{played}", SaveData.Instance.LoadLevel(Day));
        Assert.Equal(played, levels.GetInitIndexLevel.InitIndexGirlCharacter);
        Assert.Same(girls[played].GetObject(), levels.CurrentLevel?.CharacterConfig);
    }
}
