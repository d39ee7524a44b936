/*
 * Checks how a SafeArea component fits its rectangle's anchors to the part of the display that is
 * free of insets. The constructor spawns the panel inactive, so a test can first set the
 * multipliers and the display's safe area and then switch the panel on, which runs the fit. The
 * table of inset cases skips that path and hands the area and screen size straight to the
 * calculation.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Ui;

public sealed class SafeAreaTests : GameTest
{
    static readonly Vector2 Tall = new(1080, 2340);
    static readonly (Vector2 Min, Vector2 Max) Authored = (new Vector2(0.1f, 0.2f), new Vector2(0.7f, 0.8f));

    readonly SafeArea safeArea = new();
    readonly SceneObject panel;

    public SafeAreaTests()
    {
        panel = new SceneObject("Panel", new UiRect { AnchorMin = Authored.Min, AnchorMax = Authored.Max }).With(safeArea);
        panel.SetActive(false).Spawn();
    }

    UiRect Rect => panel.UiRect;

    /// <summary>
    /// An anchor is the kept inset over the screen size: in the second row the top inset is 2340 -
    /// 2250 = 90, half of it is kept, and the upper anchor lands at (2340 - 45) / 2340.
    /// </summary>
    public static TheoryData<Rect, float[], Vector2, Vector2> Insets => new()
    {
        { new Rect(0, 0, 1080, 2250), [1, 1, 1, 1], Vector2.Zero, new Vector2(1, 2250 / 2340f) },
        { new Rect(0, 0, 1080, 2250), [1, 1, 0.5f, 1], Vector2.Zero, new Vector2(1, 2295 / 2340f) },

        // Left 30, right 50, top 80 and bottom 60, each kept by its own share.
        { new Rect(30, 60, 1000, 2200), [1, 0.5f, 0.25f, 0], new Vector2(30 / 1080f, 0), new Vector2(1055 / 1080f, 2320 / 2340f) },
    };

    [Theory]
    [MemberData(nameof(Insets))]
    public void Each_edge_keeps_its_share_of_the_inset(Rect area, float[] leftRightTopBottom, Vector2 min, Vector2 max)
    {
        (safeArea.m_leftNotSafeAreaMultiplier, safeArea.m_rightNotSafeAreaMultiplier, safeArea.m_topNotSafeAreaMultiplier, safeArea.m_bottomNotSafeAreaMultiplier) =
            (leftRightTopBottom[0], leftRightTopBottom[1], leftRightTopBottom[2], leftRightTopBottom[3]);
        safeArea.ApplySafeAreaWithCoefficients(area, Tall);
        AssertNear(min, Rect.AnchorMin);
        AssertNear(max, Rect.AnchorMax);
    }

    /// <summary>
    /// The first case has no inset; the second has insets on four sides but keeps none of them.
    /// Both must leave the authored anchors alone, not stretch them to 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1080, 1920), InlineData(0, 40, 100, 1000, 1700)]
    public void Where_nothing_is_inset_or_nothing_of_it_is_kept_the_anchors_stay_as_made(float kept, float x, float y, float width, float height)
    {
        (safeArea.m_leftNotSafeAreaMultiplier, safeArea.m_rightNotSafeAreaMultiplier, safeArea.m_topNotSafeAreaMultiplier, safeArea.m_bottomNotSafeAreaMultiplier) =
            (kept, kept, kept, kept);
        World.Display.SafeArea = new Rect(x, y, width, height);
        panel.SetActive(true);
        Assert.Equal(Authored, (Rect.AnchorMin, Rect.AnchorMax));
    }

    [Fact]
    public void Enabling_again_fits_the_rectangle_again()
    {
        World.Display.SafeArea = new Rect(0, 96, 1080, 1728);
        panel.SetActive(true);
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.95f)), (Rect.AnchorMin, Rect.AnchorMax));

        (Rect.AnchorMin, Rect.AnchorMax) = Authored;
        // The anchors were just put back by hand, so only a fresh fit on enabling can bring back
        // 96 / 1920 = 0.05 and 1824 / 1920 = 0.95.
        safeArea.Enabled = false;
        safeArea.Enabled = true;
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.95f)), (Rect.AnchorMin, Rect.AnchorMax));
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-6f, $"Expected {expected}, found {actual}.");
}
