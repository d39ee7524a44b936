using System.Diagnostics.CodeAnalysis;
using Data;
using UI;

namespace Character;

/// <summary>The main camera's rig: its waypoints, the lights and wall that go with them, and the views shown in panels.</summary>
sealed partial class CameraManager : Component
{
    /// <summary>Set when the component wakes.</summary>
    [AllowNull]
    public static CameraManager Instance;

    internal Transform? directionLight;
    internal required Transform braLight;
    internal required PointCamera menu;
    internal required PointCamera previewNewCharacter;

    /// <summary>One for each stage of a level, by its index; the press is the first.</summary>
    internal required PointCamera[] pointsCamera;

    /// <summary>By <see cref="CharacterCustomization.CameraPosition"/>: the whole figure, then the face.</summary>
    internal required PointCamera[] pointCamerasShopCustomization;

    /// <inheritdoc cref="pointCamerasShopCustomization"/>
    internal required PointCamera[] pointCameraBonus;

    internal required Camera screenshotCamera;
    internal required Transform wall;
    internal float distanceToWall = 15;
    internal required Light light;
    internal required RenderTextureCamera rewardCamera;
    internal required RenderTextureCamera shopCustomizationCamera;
    internal required RenderTextureCamera shopCustomizationScreenshotCamera;
    internal required RenderTextureCamera shopCustomizationNotMainCamera;
    internal required RenderTextureCamera bonusCamera;

    /// <summary>The camera of <see cref="shopCustomizationCamera"/>.</summary>
    internal required Camera cameraCustomization;

    Sequence? seq;
    Sequence? seqCustomization;

    /// <summary>True from the start of a move until it completes or is stopped.</summary>
    public bool IsMoveCamera { get; private set; }

    /// <summary>The scene's far light; when none was set, the first one running, found once.</summary>
    public Transform? DirectionLight => directionLight ??= World.Running<Light>() is [var first, ..] ? first.Transform : null;

    public RenderTextureCamera RewardCamera => rewardCamera;
    public RenderTextureCamera ShopCustomizationCamera => shopCustomizationCamera;
    public RenderTextureCamera ShopCustomizationScreenshotCamera => shopCustomizationScreenshotCamera;
    public RenderTextureCamera ShopCustomizationNotMainCamera => shopCustomizationNotMainCamera;
    public RenderTextureCamera BonusCamera => bonusCamera;
    public Camera ScreenshotCamera => screenshotCamera;

    /// <summary>Puts the rig on the menu's point at once.</summary>
    public void Reset()
    {
        seq?.Kill();
        seqCustomization?.Kill();
        Place(Transform, menu);
        (wall.Position, wall.Euler) = (menu.wallPosition, menu.WallEuler);
        light.Intensity = menu.itensity;
    }

    /// <summary>Puts the rig on a stage's point at once, leaving the wall where it is and the light as bright.</summary>
    public void ResetToModule(int index)
    {
        seq?.Kill(complete: true);
        var point = pointsCamera[index];
        Place(Transform, point);
        wall.Euler = point.WallEuler;
    }

    /// <summary>Puts the shop's camera on the point from which a section opens.</summary>
    public void ResetToCustomization(TypeShopCollection type)
    {
        bool clothes = type is TypeShopCollection.Upper_Clothes or TypeShopCollection.Button_Clothes;
        var point = pointCamerasShopCustomization[clothes ? 0 : 1];
        var view = shopCustomizationCamera.Transform;
        (view.Position, view.Euler) = (point.position, point.rotation);
        if (DirectionLight is { } sun)
            sun.Euler = point.rotationLight;

        light.Intensity = point.itensity;
        cameraCustomization.FieldOfView = point.size;
    }

    /// <summary>Puts the rig where a new model is shown off, and changes nothing else.</summary>
    public void MoveToPreview() =>
        (Transform.Position, Transform.Euler) = (previewNewCharacter.position, previewNewCharacter.rotation);

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => Reset();

    /// <summary>Keeps the wall ahead of the camera in its upright plane, wherever moves and sliders take the camera.</summary>
    protected override void OnLateUpdate()
    {
        if (UIParameters.LockRotation)
            return;

        var ahead = Transform.Position + Transform.Forward.Normalised() * distanceToWall;
        wall.Position = wall.Position with { Y = ahead.Y, Z = ahead.Z };
    }

    /// <summary>Places an object on a point, and the two lights as the point has them.</summary>
    void Place(Transform placed, PointCamera point)
    {
        (placed.Position, placed.Euler) = (point.position, point.rotation);
        if (DirectionLight is { } sun)
            sun.Euler = point.rotationLight;

        braLight.Euler = point.braRotationLight;
    }
}
