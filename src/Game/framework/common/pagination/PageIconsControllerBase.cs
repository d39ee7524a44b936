namespace Velmora.Core.Ui;

/// <summary>The row of page dots beside a <see cref="Pagination"/>, one dot a page.</summary>
abstract class PageIconsControllerBase : Component
{
    /// <summary>A dot as designed; the dots themselves come from the dot pool.</summary>
    internal PageIcon? _pageIcon;

    internal required UiRect _root;
    internal bool _showPageIconIfSinglePage;

    Pagination? _pagination;

    public List<PageIcon> PageIcons { get; } = [];

    Pagination Pagination => _pagination ??= SceneObject.Get<Pagination>();

    /// <summary>Makes the row hold a dot for each page, and tints them for the current one at once.</summary>
    public virtual void Init()
    {
        int max = Pagination.MaxPageIndex;
        int count = !_showPageIconIfSinglePage && max == 0 ? 0 : max + 1;
        while (PageIcons.Count > count)
        {
            PageIcons[^1].Release();
            PageIcons.RemoveAt(PageIcons.Count - 1);
        }

        while (PageIcons.Count < count)
            PageIcons.Add(MakeDot());

        for (int i = 0; i < PageIcons.Count; i++)
            PageIcons[i].Init(i);

        InitPages(Pagination.CurrentPage);
    }

    public void InitPages(int currentPage)
    {
        foreach (var icon in PageIcons)
            icon.InitBase(GetDataToUpdatePages(currentPage == icon.PageIndex));
    }

    public virtual void UpdatePages(int currentPage)
    {
        foreach (var icon in PageIcons)
        {
            bool selected = currentPage == icon.PageIndex;
            icon.SetSelected(selected, GetDataToUpdatePages(selected));
        }
    }

    public abstract object GetDataToUpdatePages(bool selected);

    protected override void OnWake() => _pagination = SceneObject.Get<Pagination>();

    /// <summary>The dots go back to their pool with the row, rather than down with its panel.</summary>
    protected override void OnDestroy()
    {
        foreach (var icon in PageIcons.Where(static icon => icon.Exists()))
            icon.Release();

        PageIcons.Clear();
    }

    PageIcon MakeDot()
    {
        var dot = PageIconsPool.Instance.Pool.Get();
        dot.Transform.SetParent(_root, keepWorldPlacement: false);
        (dot.Transform.LocalScale, dot.Transform.LocalPosition, dot.Transform.LocalRotation) =
            (Vector3.One, Vector3.Zero, Quaternion.Identity);
        return dot.Get<PageIcon>();
    }
}
