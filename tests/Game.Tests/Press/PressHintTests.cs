using Game;

namespace Velmora.Game.Tests.Press;

/// <summary>From day 2 on, a while without a touch points at the next piece to take; on day 1 the tutorial does that.</summary>
public sealed class PressHintTests() : PressTest(day: 2)
{
    [Fact]
    public void An_idle_spell_points_at_the_right_next_piece_and_a_touch_starts_the_wait_again()
    {
        List<Transform> hints = [];
        PressModule.OnWaitInaction += hints.Add;
        var first = GameManager.Instance.LevelManager.CurrentLevel!.ComboMaterialsInfo.GetComplexMaterialInformationToIndex(0).Name;

        Tap(new Vector2(5, Display.Size.Y / 2), after: 0.9f);
        Assert.Empty(hints);
        Game.Run(0.2f);
        PressModule.OnWaitInaction -= hints.Add;

        Assert.Equal(first, Assert.Single(hints).Name);
    }
}
