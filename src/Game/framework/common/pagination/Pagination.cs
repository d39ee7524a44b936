namespace Velmora.Core.Ui;

/// <summary>Splits a grid's elements into pages, keeps the current one and tells its owner when it changes.</summary>
class Pagination : Component
{
    internal required PageIconsControllerBase _pageIconsController;
    internal required PageArrowsController _pageArrowsController;

    Action? _onPageChanged;
    int _itemsOnPage;
    int _elementsAmount;
    int _currentPage;

    /// <summary>The index of the last page, 0 or more.</summary>
    public int MaxPageIndex { get; private set; }

    /// <summary>Writing it only moves the dots' tint: the row, the arrows and the owner are not told.</summary>
    public int CurrentPage
    {
        get => _currentPage;
        set
        {
            _currentPage = value;
            _pageIconsController.UpdatePages(value);
        }
    }

    public void Init(int itemsOnPage, int elementsAmount, Action? onPageChanged)
    {
        _itemsOnPage = itemsOnPage;
        _elementsAmount = elementsAmount;
        _onPageChanged = onPageChanged;
    }

    /// <summary>Counts the pages and rebuilds the dots and arrows; the current page stays.</summary>
    public void InitialisePages()
    {
        int whole = _itemsOnPage == 0 ? 0 : _elementsAmount / _itemsOnPage;
        int rest = _elementsAmount - whole * _itemsOnPage;
        MaxPageIndex = Math.Max(rest == 0 ? whole - 1 : whole, 0);
        _pageIconsController.Init();
        _pageArrowsController.CheckPageButtons();
    }

    /// <summary>Goes to a page, which the caller keeps within 0 and <see cref="MaxPageIndex"/>.</summary>
    public void SetPage(int pageIndex)
    {
        CurrentPage = pageIndex;
        _pageIconsController.Init();
        _pageArrowsController.CheckPageButtons();
        _onPageChanged?.Invoke();
    }

    public void SetNextPage()
    {
        if (_currentPage >= MaxPageIndex)
            return;

        CurrentPage = _currentPage + 1;
        _onPageChanged?.Invoke();
    }

    public void SetPreviousPage()
    {
        if (_currentPage <= 0)
            return;

        CurrentPage = _currentPage - 1;
        _onPageChanged?.Invoke();
    }

    public int GetPage(int index) => _itemsOnPage == 0 ? 0 : index / _itemsOnPage;
}
