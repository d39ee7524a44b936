namespace Tutorial;

/// <summary>The show's camera hint: as the slider hint, over the camera's slider, with the hand held turned.</summary>
sealed class ShowCameraRotationsTutorialStage : ShowBoobsTutorialStage
{
    internal Vector3 _handRotation = new(0, 180, 0);

    protected override void BeforePress() => _objectToMove?.Transform.LocalEuler = _handRotation;
}
