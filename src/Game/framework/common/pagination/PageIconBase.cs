namespace Velmora.Core.Ui;

/// <summary>The mark of one page in a row of pages.</summary>
abstract class PageIconBase : Component
{
    public int PageIndex { get; private set; }

    /// <summary>Moves to the look that the row's data gives for the selected or an unselected page.</summary>
    public abstract void SetSelected(bool selected, object data);

    public virtual void Init(int index) => PageIndex = index;
}
