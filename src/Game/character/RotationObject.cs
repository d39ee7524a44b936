namespace Character;

/// <summary>Turns the model about her upright axis while the player drags across the stage, away from the interface.</summary>
sealed class RotationObject : Component
{
    /// <summary>Screen units of pointer travel in one unit of the pointer's axis.</summary>
    public const float ScreenUnitsPerAxisUnit = 8;

    /// <summary>The model's root, which the girl manager hands over each time it makes her.</summary>
    internal Transform? objRotation;

    /// <summary>Degrees for each unit of the pointer's axis, at a quarter of this value once started.</summary>
    internal float speedRotate = 10;

    internal bool isRotate = true;

    /// <summary>The press under way began on the interface: on any panel shown, not only on the one shown last.</summary>
    /// <remarks>
    /// Were only the last panel to open counted, a press on the menu after a dialog over it had closed, or on a reward
    /// screen's buttons, would count as a press on the stage, and a drag from a button would turn her.
    /// </remarks>
    bool startFromUI;

    public bool IsRotate => isRotate;

    /// <summary>Lets the drag turn her again, from the front.</summary>
    public void EnableRotate()
    {
        isRotate = true;
        if (objRotation.Exists())
            objRotation.LocalRotation = Quaternion.Identity;
    }

    public void DisableRotate() => isRotate = false;

    public void Init(Transform target) => objRotation = target;

    protected override void OnStart() => speedRotate *= 0.25f;

    // The pointer is read once a frame: in fixed steps a press could fall between two of them, or be read twice.
    protected override void OnUpdate()
    {
        if (!isRotate || !objRotation.Exists())
            return;

        var input = World.Input;
        if (input.WentDown)
            startFromUI = World.Ui.IsOverUi(input.Position);

        if (input.IsDown && !startFromUI && CameraManager.Instance is not { IsMoveCamera: true })
            objRotation.Rotate(new Vector3(0, -(input.Movement.X / ScreenUnitsPerAxisUnit * speedRotate), 0));

        if (input.WentUp)
            startFromUI = false;
    }
}
