/*
 * Tests which rows ProgressLineActivator keeps filled as the content moves. The constructor hangs
 * four empty rows under one content object, and each test hands them to the activator, moves the
 * content and steps the game. The step is what applies the window, so the rows are checked only
 * after it.
 */
using UI.Panels.ProgressAdditional;

namespace Velmora.Game.Tests.Menu;

/// <summary>The road's rows are filled inside a window about the content's place and emptied outside it.</summary>
public sealed class ProgressLineActivatorTests : GameTest
{
    /// <summary>
    /// One place on each side of both borders, so a border that is off by one or not inclusive
    /// changes a result.
    /// </summary>
    static readonly float[] Places = [999, 1000, 3000, 3001];

    readonly UiRect content;
    readonly ProgressLineActivator activator;
    readonly List<ProgressElementBase> rows;

    public ProgressLineActivatorTests()
    {
        var creator = new SceneObject("Templates").With(new ProgressElementsCreator { _progressElementStartCircle = null! }).Spawn().Get<ProgressElementsCreator>();
        var root = new SceneObject("Content", new UiRect()).Spawn();
        content = root.UiRect;
        rows = [.. Places.Select(place => Row(root, creator, place))];
        activator = new SceneObject("Activator").With(new ProgressLineActivator { _content = content }).Spawn().Get<ProgressLineActivator>();
    }

    /// <summary>
    /// The window moves with the content: at 1 it runs from 1001 to 3001, losing the row at 1000
    /// and gaining the one at 3001. At -2000 it runs from -1000 to 1000.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, true, true, false })]
    [InlineData(1, new[] { false, false, true, true })]
    [InlineData(-2000, new[] { true, true, false, false })]
    public void A_row_is_filled_from_1000_to_3000_below_the_content_s_place_and_emptied_elsewhere(float scrolled, bool[] filled)
    {
        // One row is filled beforehand to show that the activator's Init empties rows that were
        // already filled.
        rows[0].Init();
        activator.Init(rows);
        Assert.All(rows, static row => Assert.False(row.Initialised));

        content.AnchoredPosition = new Vector2(0, scrolled);
        Game.Step();

        Assert.Equal(filled, rows.Select(static row => row.Initialised));
        Assert.Equal(filled, rows.Select(static row => row._elementRoot!.ActiveSelf));
    }

    [Fact]
    public void A_row_that_leaves_the_window_is_emptied_and_filled_again_when_it_comes_back()
    {
        activator.Init(rows);
        Game.Step();
        Assert.True(rows[2].Initialised);

        // The window now ends at 2999, one short of the row at 3000.
        content.AnchoredPosition = new Vector2(0, -1);
        Game.Step();
        Assert.False(rows[2].Initialised);

        content.AnchoredPosition = Vector2.Zero;
        Game.Step();
        Assert.True(rows[2].Initialised);
    }

    /// <summary>
    /// Rows hang below the content's origin, so the place is negated. The look is a child object
    /// that the row switches on and off.
    /// </summary>
    static ProgressElementBase Row(SceneObject content, ProgressElementsCreator creator, float place)
    {
        var look = new SceneObject("Look", new UiRect());
        var row = new SceneObject($"Row at {place}", new UiRect()).Holding(look).With(new ProgressElementSingle { _elementRoot = look });
        content.Holding(row);
        row.UiRect.AnchoredPosition = new Vector2(0, -place);
        var component = row.Get<ProgressElementSingle>();
        component.Init(creator, [], 0, ProgressElementType.Single);
        return component;
    }
}
