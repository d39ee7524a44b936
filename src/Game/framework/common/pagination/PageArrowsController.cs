/*
 * A click steps the sibling Pagination, then CheckPageButtons sets both arrows from its current
 * and last index. Pagination calls CheckPageButtons itself after InitialisePages and SetPage, but
 * not after a single step, so the step methods here must.
 */
namespace Velmora.Core.Ui;

/// <summary>The arrows that step a <see cref="Pagination"/> back or on a page. Each hides where it has nowhere to go.</summary>
class PageArrowsController : Component
{
    internal required Button _prevButton;
    internal required Button _nextButton;

    Pagination? pagination;

    public Pagination Pagination => pagination ??= SceneObject.Get<Pagination>();

    public virtual void CheckPageButtons()
    {
        int max = Pagination.MaxPageIndex, current = Pagination.CurrentPage;
        // With a last index of 2, page 0 shows only next, page 1 both and page 2 only previous; a
        // last index of 0 hides both.
        _prevButton.SceneObject.SetActive(max != 0 && current != 0);
        _nextButton.SceneObject.SetActive(max != 0 && current != max);
    }

    public virtual void SelectPreviousPage()
    {
        Pagination.SetPreviousPage();
        CheckPageButtons();
    }

    public virtual void SelectNextPage()
    {
        Pagination.SetNextPage();
        CheckPageButtons();
    }

    protected override void OnWake() => pagination = SceneObject.Get<Pagination>();

    protected override void OnStart()
    {
        _prevButton.Clicked += SelectPreviousPage;
        _nextButton.Clicked += SelectNextPage;
    }

    protected override void OnDestroy()
    {
        _prevButton.ClearListeners();
        _nextButton.ClearListeners();
    }
}
