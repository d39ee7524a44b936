using Data;
using Velmora.Playtest;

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
        string folder = Directory.CreateTempSubdirectory("velmora-record-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "preferences.json"), $$"""
                { "ints": { "LEVEL": {{Day}}, "MAX_LEVEL": {{Day}}, "SAVE_Amara": {{opened}}, "SAVE_Mei": {{opened}} },
                  "floats": {}, "strings": { "SLEVEL{{Day}}": "3#2#{{stored}}" } }
                """);
            using var game = new Playthrough(new PlaySettings
            {
                DataDir = folder,
                RemoteConfig = Path.Combine(AppContext.BaseDirectory, "Settings", "standard.json"),
            });
            game.Wait(GameScenes.Menu);

            var levels = GameManager.Instance.LevelManager;
            var girls = ShopCustomization.Instance.GetOnlyGirlCharacters()!;
            Assert.Equal($"3#2#{played}", SaveData.Instance.LoadLevel(Day));
            Assert.Equal(played, levels.GetInitIndexLevel.InitIndexGirlCharacter);
            Assert.Same(girls[played].GetObject(), levels.CurrentLevel?.CharacterConfig);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
