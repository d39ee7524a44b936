/*
 * Builds the model collection screen in a single pass and returns the root object with its
 * behaviours attached. The header stays fixed while the grid below it scrolls, and the scroll view
 * fills its content from the cell template. The page manager holds the scroll view and the panel
 * holds the page manager, so the three are made in that order.
 */
using UI;
using UI.GirlCollectionAdditional;

namespace Velmora.Content;

/// <summary>
/// The collection of models: a grid of portrait cards in two columns under a "Models" plate, the way home at the top left.
/// The grid scrolls when the models fill more than the screen.
/// </summary>
static class CollectionLayout
{
    /// <summary>
    /// The grid starts this far below the top edge, which leaves 120 under the top of the caption
    /// at 210.
    /// </summary>
    const float HeaderHeight = 330;

    public static SceneObject Build()
    {
        var back = new Button();
        var home = Disc(Icon.Back, Tone.White, back).Named("Back").At(Anchor.TopLeft, Kit.Margin, Kit.Margin + 42);
        var title = Picture(Plates.Raised(Tone.White, 112), 440, 112).Named("Title").At(Anchor.Top, y: Kit.Margin + 44).Holding(
            Symbol(Icon.Model, 56, Palette.Berry).At(Anchor.Left, x: 52, y: -4),
            Title("Models", 60, Palette.Plum, width: 280).At(Anchor.Left, x: 124, y: -4));
        var caption = Text("Choose who wears the day's look", 36, Palette.Plum, width: 900).At(Anchor.Top, y: 210);
        var header = Group("Header", home, title, caption);

        // Both anchors lie on the parent's top edge and the pivot is at the top centre, so the
        // content keeps the full width and gains height downwards.
        var content = Box("Cells");
        (content.UiRect.AnchorMin, content.UiRect.AnchorMax, content.UiRect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        var scroll = new GirlCollectionScrollView
        {
            Content = content.UiRect,
            Columns = 2,
            CellSize = CollectionCell.Size,
            Movement = ScrollMovement.Elastic,
            _cellTemplate = CollectionCell.Template,
        };
        // The clear image draws nothing but blocks the pointer, so a touch in the gap between two
        // cards still lands on the list.
        var list = Box("Grid").Filling(new Insets(Top: HeaderHeight))
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, new Mask(), scroll).Holding(content);
        (scroll.PaddingTop, scroll.PaddingBottom, scroll.SpacingX, scroll.SpacingY) = (24, 120, 40, 40);

        var view = Group("View", Backdrop(Backdrops.Boutique), list, header);
        Entrance[] entrances = [Entrance.Slide(header, fromY: 300), Entrance.Fade(list, delay: 0.05f)];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), out _);
        var pages = new GirlCollectionPaginationManager { _scrollView = scroll };
        var panel = new GirlCollectionPanel
        {
            m_dummy = view,
            _girlCollectionPaginationManager = pages,
            _animation = root.Get<UiAnimationComponent>(),
        };
        // The button was made before the panel, so its click can only be joined up here.
        back.Clicked += panel.CloseButtonClick;
        return root.With(pages, panel);
    }
}
