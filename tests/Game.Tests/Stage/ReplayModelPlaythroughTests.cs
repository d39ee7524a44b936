using Character;
using Velmora.Game.Tests.Menu;

namespace Velmora.Game.Tests.Stage;

/// <summary>A past day replayed in the real game where the player chooses the models, with the day's record naming one.</summary>
public sealed class ReplayModelPlaythroughTests
{
    const int Day = 5;

    // Day 4 is stored with Anna, the model of the day in play, or with Amara, whom the player has won.
    [Theory]
    [InlineData(0, false), InlineData(1, true)]
    public void A_replay_keeps_the_model_on_stage_and_makes_her_anew_when_the_record_names_another(int stored, bool madeAnew)
    {
        using var menu = new MenuGame(Day, ints: "\"SAVE_Amara\": 1", strings: $"\"SLEVEL4\": \"3#2#{stored}\", \"SLEVEL{Day}\": \"3#2#0\"");
        var before = CharactersManager.Instance.CurrentCharacter!;
        var model = before.UseConfig;

        GameManager.Instance.LaunchReloadLevel(4);
        menu.Game.Step(2);

        var after = CharactersManager.Instance.CurrentCharacter!;
        Assert.Equal((madeAnew, !madeAnew), (!ReferenceEquals(before, after), before.SceneObject.Exists()));
        Assert.Same(model, after.UseConfig);
    }
}
