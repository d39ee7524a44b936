using AnimClipType = Velmora.Core.Ui.UiAnimationComponent.AnimClipType;

namespace Velmora.Content;

static partial class Kit
{
    /// <summary>
    /// The root of a panel's scene: a canvas over the view, which keeps to the screen's safe area, with a clip player whose
    /// first two clips show and hide it.
    /// </summary>
    public static SceneObject Panel(PanelDepth depth, SceneObject view, Clip show, Clip hide, out AnimTypeEvent showHide)
    {
        var animation = new UiAnimationComponent { m_animClipTypes = [new AnimClipType(AnimType.Show, 0), new(AnimType.Hide, 1)] };
        showHide = new AnimTypeEvent(animation.PlayByType);
        return Group("Panel", view.Hidden().With(new SafeArea())).With(new Canvas { SortOrder = (int)depth }, new ClipPlayer(show, hide), animation);
    }

    /// <summary>The same root with clips of its own after the show and hide, which its panel plays by their place.</summary>
    public static SceneObject Panel(PanelDepth depth, SceneObject view, Clip show, Clip hide, Clip[] more, out AnimTypeEvent showHide)
    {
        var animation = new UiAnimationComponent { m_animClipTypes = [new AnimClipType(AnimType.Show, 0), new(AnimType.Hide, 1)] };
        showHide = new AnimTypeEvent(animation.PlayByType);
        return Group("Panel", view.Hidden().With(new SafeArea())).With(new Canvas { SortOrder = (int)depth }, new ClipPlayer([show, hide, .. more]), animation);
    }
}
