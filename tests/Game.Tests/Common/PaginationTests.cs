/*
 * Checks paging: how many pages there are, which arrows show, how the dots are coloured, and when
 * the owner is told of a change. The constructor builds one pagination with its dots and arrows,
 * and Open puts it on a page. Clicks or SetPage then move it, and the tests compare the current
 * page, the arrows and the count kept in pageChanges. Dots come from a shared pool and go back to
 * it when the row shrinks.
 */
using Velmora.Core;
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Common;

public sealed class PaginationTests : GameTest
{
    static readonly Color Active = new(1, 0.4f, 0.6f, 1);
    static readonly Color Idle = new(0.8f, 0.8f, 0.8f, 1);

    readonly Pagination pagination;
    readonly PageIconsController dots;
    readonly Button previous = new();
    readonly Button next = new();
    /// <summary>
    /// Raised by Changed, the callback handed to Init, so it counts the page changes reported to
    /// the owner.
    /// </summary>
    int pageChanges;

    public PaginationTests()
    {
        // The pool needs its template before a test builds a row, since new dots are made from it.
        PageIconsPool.Instance._mainObject = new Template("Dot", static () =>
            new SceneObject("Dot", new UiRect()).With(new Image(), out var image).With(new PageIcon { _icon = image }));
        var row = new UiRect();
        dots = new PageIconsController
        {
            _root = row,
            _activeColor = Active,
            _nonActiveColor = Idle,
        };
        var arrows = new PageArrowsController { _prevButton = previous, _nextButton = next };
        pagination = new Pagination { _pageIconsController = dots, _pageArrowsController = arrows };
        new SceneObject("Pages", new UiRect()).With(pagination, dots, arrows).Holding(
            new SceneObject("Row", row),
            new SceneObject("Previous", new UiRect()).With(previous),
            new SceneObject("Next", new UiRect()).With(next)).Spawn();
    }

    string Arrows => (previous.SceneObject.ActiveSelf, next.SceneObject.ActiveSelf) switch
    {
        (true, true) => "both",
        (true, false) => "previous",
        (false, true) => "next",
        _ => "none",
    };

    /// <summary>
    /// The index counts from 0: 10 elements by 4 fill three pages, so the last is 2, while 8 by 4
    /// fit exactly and end at 1. No elements, or a page size of 0, gives 0.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 2), InlineData(8, 4, 1), InlineData(12, 4, 2)]
    [InlineData(0, 4, 0), InlineData(5, 0, 0), InlineData(4, 4, 0)]
    public void The_last_page_holds_the_rest_of_the_elements(int elements, int perPage, int lastPage)
    {
        Open(perPage, elements, page: 0);
        Assert.Equal(lastPage, pagination.MaxPageIndex);
        // A single page has no dots by default, so the count is 0 there and not 1.
        Assert.Equal(lastPage == 0 ? 0 : lastPage + 1, dots.PageIcons.Count);
    }

    [Theory]
    [InlineData(0, "next"), InlineData(1, "both"), InlineData(2, "previous")]
    public void Each_arrow_shows_only_where_there_is_a_page_to_go_to(int page, string arrows)
    {
        Open(4, 12, page);
        Assert.Equal(arrows, Arrows);
        Assert.Equal(Enumerable.Range(0, 3).Select(dot => dot == page ? Active : Idle), dots.PageIcons.Select(Colour));
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 1)]
    public void A_single_page_shows_no_arrows_and_a_dot_only_when_asked_to(bool showSingle, int shownDots)
    {
        dots._showPageIconIfSinglePage = showSingle;
        Open(4, 4, page: 0);
        Assert.Equal("none", Arrows);
        Assert.Equal(Enumerable.Repeat(Active, shownDots), dots.PageIcons.Select(Colour));
    }

    [Fact]
    public void The_arrows_step_a_page_and_tell_the_owner_but_not_past_either_end()
    {
        Open(4, 12, page: 1);
        Game.Step();
        // From page 1 the first click reaches page 2, the last one for 12 elements by 4. The
        // second click changes nothing and is not reported.
        next.Click();
        next.Click();
        Assert.Equal((2, 1, "previous"), (pagination.CurrentPage, pageChanges, Arrows));

        // Gives the dots time to reach their new colours before they are compared.
        Game.Run(0.3f);
        Assert.Equal([Idle, Idle, Active], dots.PageIcons.Select(Colour));
        previous.Click();
        previous.Click();
        pagination.SetPreviousPage();
        // Two clicks back lead from 2 to 0, and the further SetPreviousPage has no effect. With
        // the one step forward that makes three reports.
        Assert.Equal((0, 3, "next"), (pagination.CurrentPage, pageChanges, Arrows));
    }

    [Fact]
    public void A_row_that_shrinks_gives_its_last_dots_back_to_the_pool_made_transparent_and_takes_them_again()
    {
        Open(1, 5, page: 0);
        // Copied with ToList because the row's own list shrinks when the pages are built again.
        var released = dots.PageIcons.Skip(2).ToList();
        pagination.Init(1, 2, Changed);
        pagination.InitialisePages();
        Assert.Equal(2, dots.PageIcons.Count);
        // The default colour has every component at zero, alpha included, so a returned dot is
        // fully transparent as well as inactive.
        Assert.All(released, dot => Assert.Equal((default, false), (Colour(dot), dot.SceneObject.ActiveSelf)));
        Assert.All(released, dot => Assert.Same(PageIconsPool.Instance.Transform, dot.Transform.Parent));
        Assert.All(dots.PageIcons, dot => Assert.Same(dots._root, dot.Transform.Parent));

        Open(1, 5, page: 0);
        // The same dots must come back in the same order, which shows that the pool reuses them.
        Assert.Equal(released, dots.PageIcons.Skip(2));
    }

    [Theory]
    [InlineData(4, 9, 2), InlineData(4, 3, 0), InlineData(0, 9, 0)]
    public void An_element_lies_on_the_page_of_its_index(int perPage, int index, int page)
    {
        pagination.Init(perPage, 12, Changed);
        Assert.Equal(page, pagination.GetPage(index));
    }

    [Fact]
    public void Jumping_to_a_page_rebuilds_the_row_and_the_arrows_and_tells_the_owner()
    {
        Open(4, 12, page: 0);
        // Element 9 by 4 lies on page 2. SetPage redraws dots and arrows itself, with no call to
        // InitialisePages.
        pagination.SetPage(pagination.GetPage(9));
        Assert.Equal((2, 1, "previous"), (pagination.CurrentPage, pageChanges, Arrows));
        Assert.Equal([Idle, Idle, Active], dots.PageIcons.Select(Colour));
    }

    static Color Colour(PageIcon dot) => dot._icon.Color;

    void Changed() => pageChanges++;

    /// <summary>
    /// Init comes first, as it sets the sizes, then the page, and InitialisePages last so that it
    /// draws that page. Setting CurrentPage here is not reported, so pageChanges stays at 0.
    /// </summary>
    void Open(int perPage, int elements, int page)
    {
        pagination.Init(perPage, elements, Changed);
        pagination.CurrentPage = page;
        pagination.InitialisePages();
    }
}
