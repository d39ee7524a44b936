/*
 * Serves as the panel in the UI manager's tests. Build puts together the scene object with its
 * canvas, clips, player and view, and the overrides log each call in a diary shared with the test,
 * whose order the tests compare.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Panels;

/// <summary>A panel with half-second show and hide clips, which writes what happens to it into a diary.</summary>
sealed class TestPanel(List<string> diary) : UiPanelBase
{
    public const float ClipSeconds = 0.5f;

    public bool FailsInInit { get; init; }
    public Button Button { get; } = new();
    public UiAnimationComponent Player => SceneObject.Get<UiAnimationComponent>();

    public SceneObject Build()
    {
        // The numbers are indices into the clips below: 0 is Show and 1 is Hide, so both lists
        // must keep the same order.
        var player = new UiAnimationComponent { m_animClipTypes = [new(AnimType.Show, 0), new(AnimType.Hide, 1)] };
        m_showHide = new(player.PlayByType);
        m_dummy = new SceneObject("View", new UiRect()).With(Button);
        var clips = new ClipPlayer(new Clip("Show") { Length = ClipSeconds }, new Clip("Hide") { Length = ClipSeconds });
        return new SceneObject("Panel", new UiRect()).With(new Canvas(), clips, player, this).Holding(m_dummy);
    }

    public void Leave(Action then)
    {
        // BeginLeaving refuses a second departure, and its callback is then dropped.
        if (BeginLeaving())
            Player.PlayByType(AnimType.Hide, then);
    }

    public override void Init()
    {
        base.Init();
        diary.Add($"init {Scene}");
        if (FailsInInit)
            throw new InvalidOperationException("Broken.");
    }

    public override void DeInit() => diary.Add($"deinit {Scene}");

    public override void ApplyOverlay(string panelType) => diary.Add($"{Scene} meets {panelType}");

    public override void Show()
    {
        diary.Add($"show {Scene}");
        base.Show();
    }
}
