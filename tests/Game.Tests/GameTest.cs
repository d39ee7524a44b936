using Velmora.Engine.Tests;

namespace Velmora.Game.Tests;

/// <summary>The base of tests that need a world. Like every test here, each runs in its own copy of the game.</summary>
public abstract class GameTest : IDisposable
{
    protected TestWorld Game { get; } = new();

    public void Dispose() => Game.Dispose();
}
