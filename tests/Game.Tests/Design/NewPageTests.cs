/*
 * Gives the tag a list of pages holding something new and a current page, then checks whether it
 * shows and which page it asks for. The page must be set before Init, which decides there and then
 * whether the tag is active.
 */
using UI.PersonalizationPanelAdditional;

namespace Velmora.Game.Tests.Design;

public sealed class NewPageTests : GameTest
{
    /// <summary>
    /// News on the current page alone does not count, so pages 1, 1 seen from page 1 hide the tag.
    /// Pages 0 and 2 lead to 2 from page 0, but to 0 from page 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, false, -1)]
    [InlineData(new[] { 1, 1 }, 1, false, -1)]
    [InlineData(new[] { 0, 2 }, 0, true, 2)]
    [InlineData(new[] { 0, 2 }, 1, true, 0)]
    [InlineData(new[] { 2 }, 0, true, 2)]
    public void The_tag_shows_while_another_page_holds_something_new_and_turns_to_the_first_such(
        int[] pages, int current, bool shown, int turnedTo)
    {
        var pagination = new Velmora.Core.Ui.Pagination
        {
            _pageIconsController = new Velmora.Core.Ui.PageIconsController { _root = new UiRect() },
            _pageArrowsController = new Velmora.Core.Ui.PageArrowsController { _prevButton = new Button(), _nextButton = new Button() },
        };
        var tag = new NewButton { _pagination = pagination };
        new SceneObject("Pages", new UiRect()).With(pagination, tag).Spawn();
        pagination.CurrentPage = current;

        // Stays -1 unless the tag calls back.
        int turned = -1;
        tag.Init([.. pages], page => turned = page);
        Assert.Equal(shown, tag.SceneObject.ActiveSelf);

        if (shown)
        {
            tag.NewPage();
            Assert.Equal(turnedTo, turned);
        }
    }
}
