namespace UI.PersonalizationPanelAdditional;

/// <summary>Takes the player to a page that holds something new.</summary>
sealed class NewButton : Component
{
    internal required Velmora.Core.Ui.Pagination _pagination;

    List<int> _newPages = [];
    Action<int>? _onClick;

    public void Init(List<int> pages, Action<int> onClick)
    {
        (_newPages, _onClick) = (pages, onClick);
        CheckPage(_pagination.CurrentPage);
    }

    /// <summary>Shown while some other page holds something new.</summary>
    public void CheckPage(int currentPage) =>
        SceneObject.SetActive(_newPages.Count > 0 && (!_newPages.Contains(currentPage) || _newPages.Distinct().Count() > 1));

    public void NewPage()
    {
        if (_onClick is null)
            return;

        int current = _pagination.CurrentPage;
        _onClick(_newPages.Where(page => page != current).DefaultIfEmpty(0).First());
    }
}
