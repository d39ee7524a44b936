using UI;
using UI.PersonalizationPanelAdditional;
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Design;

/// <summary>The picture that faces the camera: only while its panel's animation rests, and never for a panel without one.</summary>
public sealed class BraLevelGraphicTests : GameTest
{
    [Theory]
    [InlineData(true, false, true), InlineData(true, true, false), InlineData(false, false, false)]
    public void It_shows_its_face_to_the_camera_while_its_panel_rests(bool animatedPanel, bool inAnimation, bool turns)
    {
        new SceneObject("Camera", new Transform { LocalPosition = new(3, 1, 4) }).With(new Camera { IsMain = true }).Spawn();
        UiPanelBase panel = animatedPanel ? new Animated { InAnimation = inAnimation } : new UiPanelBase();
        var picture = new SceneObject("Bra", new Transform { LocalPosition = new(0, 1, 0) }).With(new BraLevelGraphic { _panel = panel });
        new SceneObject("Panel").With(panel).Holding(picture).Spawn();
        Game.Step(2);

        // Its face is its back, the way it looks, turned half round: towards the camera.
        var towardsCamera = Vector3.Normalize(new Vector3(3, 0, 4));
        Assert.Equal(turns ? -1 : 1, Vector3.Dot(picture.Transform.Forward, turns ? towardsCamera : Vector3.UnitZ), 3);
    }

    sealed class Animated : UiPanelBase, IAnimated
    {
        public bool InAnimation { get; set; }
    }
}
