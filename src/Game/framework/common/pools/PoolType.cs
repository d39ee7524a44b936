namespace Velmora.Core;

/// <summary>How a pool keeps its idle objects.</summary>
enum PoolType
{
    Stack = 0,
    LinkedList = 1,
}
