/*
 * Raises an animation request to a mix of listeners, which report +1 on starting and -1 on ending,
 * and counts how often the request completes.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Panels;

public sealed class AnimationRequestTests : GameTest
{
    /// <summary>Each letter is a listener: silent, instant (it ends inside the raise) or lasting.</summary>
    [Theory]
    [InlineData(""), InlineData("s"), InlineData("i"), InlineData("ii"), InlineData("il"), InlineData("li"), InlineData("lsl")]
    public void A_request_completes_once_when_its_last_listener_has_finished(string listeners)
    {
        List<Action<int>> lasting = [];
        int completions = 0;
        // In "il" the instant listener brings the count back to zero before the lasting one is
        // called, so completion has to wait until all have been called.
        UiAnimEventHandler.Invoke(new([.. listeners.Select(Listener)]), AnimType.Hide, () => completions++);
        foreach (var report in lasting)
        {
            Assert.Equal(0, completions);
            report(-1);
        }

        Assert.Equal(1, completions);

        Action<AnimType, Action<int>> Listener(char kind) => (_, report) =>
        {
            if (kind != 's')
                report(+1);
            if (kind == 'i')
                report(-1);
            if (kind == 'l')
                lasting.Add(report);
        };
    }
}
