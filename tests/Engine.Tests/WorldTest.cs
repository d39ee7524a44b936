// There is one current world, so the tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Velmora.Engine.Tests;

/// <summary>The base of tests that each need a new world.</summary>
public abstract class WorldTest : IDisposable
{
    protected TestWorld Game { get; } = new();

    public void Dispose() => Game.Dispose();
}
