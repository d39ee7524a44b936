namespace Character;

// The animated moves: one slot for the camera's travel, another for the zoom of the shop and bonus views.
sealed partial class CameraManager
{
    Camera MainCamera => field ??= SceneObject.Get<Camera>();

    /// <summary>Takes the main camera to a stage's point, first finishing any move under way.</summary>
    public void MoveTo(int index, Action? OnComplete, bool isSkip) =>
        MoveTo(MainCamera, pointsCamera[index], OnComplete, isSkip, true);

    /// <summary>Takes the main camera back to the menu's point, first finishing any move under way.</summary>
    public void MoveToMenu(Action? OnComplete, bool isSkip) => MoveTo(MainCamera, menu, OnComplete, isSkip, true);

    /// <summary>Takes the shop's camera to a framing, stopping any move where it stands, and zooms to its lens.</summary>
    public void MoveToCustomization(int index) => MoveAndZoom(cameraCustomization, pointCamerasShopCustomization[index]);

    /// <summary>Takes the bonus view's camera to a framing, as the shop's does; when instant, it is there at once.</summary>
    public void MoveToBonus(int index, bool instant)
    {
        MoveAndZoom(bonusCamera.Camera, pointCameraBonus[index]);
        if (instant)
        {
            seq?.Complete();
            seqCustomization?.Complete();
        }
    }

    /// <summary>Takes a camera, the lights and the wall to a point together; a move under way is finished or stopped.</summary>
    public void MoveTo(Camera camera, PointCamera point, Action? OnComplete, bool isSkip, bool isKillComplete)
    {
        seqCustomization?.Kill(complete: true);
        seq?.Kill(isKillComplete);
        IsMoveCamera = true;

        float t = isSkip ? 0 : point.time;
        var move = new Sequence(this).Eased(point.animationEase)
            .Join(camera.Transform.MoveTo(point.position, t))
            .Join(camera.Transform.TurnTo(point.rotation, t))
            .Join(braLight.TurnLocalTo(point.braRotationLight, t))
            .Join(wall.TurnTo(point.WallEuler, t))
            .Join(wall.MoveTo(point.wallPosition, t))
            .Join(light.FadeTo(point.itensity, t));
        if (DirectionLight is { } sun)
            move.Join(sun.TurnLocalTo(point.rotationLight, t));

        seq = move
            .OnKill(() => IsMoveCamera = false)
            .OnComplete(() =>
            {
                IsMoveCamera = false;
                OnComplete?.Invoke();
            });
    }

    void MoveAndZoom(Camera camera, PointCamera point)
    {
        seqCustomization?.Kill();
        MoveTo(camera, point, null, false, false);
        seqCustomization = new Sequence(this).Join(camera.ZoomTo(point.size, point.time));
    }
}
