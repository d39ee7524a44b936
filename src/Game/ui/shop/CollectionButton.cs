namespace UI.ShopCustomizationAdditional;

/// <summary>One cell of a shop grid. A click reports the cell's place among its siblings, or -1 for the discard cell.</summary>
abstract class CollectionButton : Component
{
    /// <summary>The cell's report; the grid assigns it, and others may listen afterwards.</summary>
    public event Action<int>? Click;

    internal bool isDiscardButton;

    public virtual void OnClick() => Click?.Invoke(isDiscardButton ? -1 : Transform.SiblingIndex);
}
