using UI.ShowAdditional;

namespace Velmora.Game.Tests.Show;

/// <summary>The hold that tells the show's hints that the player has found her way: half a second of pointer down, anywhere.</summary>
public sealed class PressCounterTests : GameTest
{
    [Theory]
    [InlineData(new[] { 0.6f }, 1), InlineData(new[] { 0.3f, 0.3f }, 0), InlineData(new[] { 0.3f, 0.6f, 0.6f }, 1)]
    public void It_reports_once_after_an_unbroken_hold_and_a_release_starts_the_count_again(float[] holds, int reports)
    {
        var counter = new MousePressCounter();
        new SceneObject("Counter").With(counter).Spawn();
        int heard = 0;
        counter.PressComplete += () => heard++;

        foreach (float hold in holds)
        {
            World.Input.Press();
            Game.Run(hold);
            World.Input.Release();
            Game.Step(2);
        }

        Assert.Equal(reports, heard);
        Assert.Equal(reports == 0, counter.Enabled);
    }
}
