namespace Velmora.Core;

/// <summary>A part of the framework that the bootstrap initialises.</summary>
abstract class BaseManager(string name) : Config(name)
{
    public abstract void Init();
}
