namespace Velmora.Engine;

/// <summary>
/// A value that a component holds and that points at objects, such as an entry of a list. A copy of the tree gets a copy
/// of the value that points at the copied objects wherever the original pointed within the tree.
/// </summary>
public interface ICopiedWithTree
{
    /// <summary>The value again, each object that it points at given as <paramref name="copyOf"/> gives it.</summary>
    object CopyWith(Func<Entity, Entity> copyOf);
}
