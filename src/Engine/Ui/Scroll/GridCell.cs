namespace Velmora.Engine;

/// <summary>One cell of a <see cref="GridView{TItem, TContext}"/>, which is given item after item as the grid scrolls.</summary>
public abstract class GridCell<TItem, TContext> : Component where TContext : class
{
    /// <summary>The place in the grid's items of the item shown now.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>What all the cells of one grid share.</summary>
    public TContext Context { get; internal set; } = null!;

    public abstract void UpdateContent(TItem item);

    /// <summary>Where the cell stands in the view, from 0 at its top to 1 at its bottom.</summary>
    public virtual void UpdatePosition(float position) { }
}
