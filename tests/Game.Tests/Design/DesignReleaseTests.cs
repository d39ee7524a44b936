/*
 * Registers a throwaway asset, loads it so that only a weak reference remains in the test, and
 * checks that it survives a collection at the menu but not one after the design panel has come in.
 */
using System.Runtime.CompilerServices;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>Once a design panel has come in, the resources that nothing holds any more are let go.</summary>
public sealed class DesignReleaseTests
{
    const string Path = "Leftover/Swatch";

    [Theory]
    [InlineData(GameScenes.PersonalizationPlus, null), InlineData(GameScenes.Personalization, "classic.json")]
    public void The_design_panel_s_entrance_lets_go_of_what_nothing_holds(string panel, string? settings)
    {
        using var game = new Playthrough(new PlaySettings
        {
            RemoteConfig = settings is null ? null : System.IO.Path.Combine(AppContext.BaseDirectory, "Settings", settings),
        });
        game.Wait(GameScenes.Menu);
        World.Resources.Register(Path, static () => new Leftover());
        var leftover = LoadWeakly();
        game.Run(1);
        GC.Collect();
        // Still alive after a collection, so the resources themselves hold it; its later loss is
        // then due to the panel's entrance.
        Assert.True(leftover.IsAlive);

        game.Replay(1);
        game.Wait(panel);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(leftover.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no strong reference lingers in the test's own stack frame, which
    /// would keep the asset alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LoadWeakly() => new(World.Resources.Load<Leftover>(Path));

    sealed class Leftover : Asset;
}
