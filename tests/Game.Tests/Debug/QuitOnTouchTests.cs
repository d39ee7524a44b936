/*
 * Spawns a UIDebugCommander and puts the single pointer through a thirty-frame hold and a quick
 * click, expecting no request to quit from either.
 */
using Velmora.GameDebug;

namespace Velmora.Game.Tests.Debug;

public sealed class QuitOnTouchTests : GameTest
{
    [Fact]
    public void The_developer_exit_never_quits_with_the_one_pointer_held_or_clicking()
    {
        new SceneObject("Exit").With(new UIDebugCommander()).Spawn();
        World.Input.Press();
        Game.Step(30);
        World.Input.Release();
        World.Input.Press();
        World.Input.Release();
        Game.Step(4);

        Assert.False(World.Application.IsQuitRequested);
    }
}
