using Velmora.Core.Ui;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A picture that keeps its face to the camera while its panel's own animation is at rest.</summary>
sealed class BraLevelGraphic : Component
{
    internal Image? _backgroundBra;
    internal UiPanelBase? _panel;

    IAnimated? animated;

    protected override void OnWake() => animated = _panel as IAnimated;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera || animated is not { InAnimation: false })
            return;

        // Looking at the camera turns the picture's back to it; half a turn shows its face.
        Transform.LookAt(camera.Transform.Position);
        Transform.Rotation *= Angles.About(Vector3.UnitY, 180);
    }
}
