/*
 * Tweens a camera's field of view and a light's intensity through Tween.Value, which reads the
 * start at the first step and writes a blend each step.
 */
namespace Velmora.Engine;

/// <summary>Tweens of cameras and lights.</summary>
public static class RenderingTweens
{
    public static ValueTween ZoomTo(this Camera camera, float fieldOfView, float seconds) =>
        Tween.Value(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, seconds);

    public static ValueTween FadeTo(this Light light, float intensity, float seconds) =>
        Tween.Value(light, () => light.Intensity, value => light.Intensity = value, intensity, seconds);
}
