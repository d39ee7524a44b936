namespace Velmora.Core.Effects.CollectEffect;

/// <summary>
/// One item of a flight: a picture in the interface or a mesh in the scene, flown along a bent path from a source to a
/// target, growing or shrinking and spinning on the way. The one who flies it steps its progress.
/// </summary>
sealed partial class CollectItem : Component
{
    internal CollectTypeItem m_typeItem = CollectTypeItem.Ui;
    internal required CollectConfig m_defaultConfig;
    internal Image? m_image;

    // This engine's renderer holds its mesh, so one field serves for the mesh and for how it is drawn.
    internal MeshRenderer? m_meshRenderer;

    Camera? m_camera;
    CollectTypeFly m_currentTypeFly;
    SceneObject? m_from;
    SceneObject? m_to;
    Vector3 m_fromPosition;
    Vector3 m_direction;
    float m_randomPerpPos;
    float m_randomPerpLenght;
    BezierData m_posBezierData;
    BezierData m_rotateBezierData;
    CollectConfig? m_currConfig;
    float m_delayTime;
    float m_delayStartTime;

    /// <summary>Taken for a flight: waiting to set off, or flying.</summary>
    public bool IsPlaying { get; set; }

    public CollectTypeItem TypeItem => m_typeItem;

    /// <summary>Seconds that the current flight lasts.</summary>
    public float DelayTime => m_delayTime;

    /// <summary>Seconds that the item waits before the current flight.</summary>
    public float DelayStartTime => m_delayStartTime;

    public SceneObject? From => m_from;
    public SceneObject? To => m_to;

    /// <summary>The path as it was last worked out: its start, its bend and its end.</summary>
    public BezierData PosBezierData => m_posBezierData;

    CollectConfig Config => m_currConfig ?? m_defaultConfig;

    /// <summary>Readies the item for a flight: its look, its config, its drawn times and spin, and where its path starts.</summary>
    public void SetInfo(CollectTypeFly currentTypeFly, SceneObject from, SceneObject to, CollectConfig? collectConfig, NewInfo? newInfo)
    {
        m_currentTypeFly = currentTypeFly;
        if (newInfo is not null)
            TakeLook(newInfo);

        m_currConfig = collectConfig ?? m_defaultConfig;
        (m_from, m_to) = (from, to);

        m_delayTime = Config.DelayTime.Draw();
        m_delayStartTime = Config.DelayStartTime.Draw();
        float spin = Config.Rotate.Draw();
        var axes = m_typeItem == CollectTypeItem.Ui ? Vector3.UnitZ : Vector3.One;
        m_rotateBezierData = new BezierData(from.Transform.Euler, axes * spin, to.Transform.Euler);

        m_randomPerpPos = Config.PosPerp.Draw();
        m_randomPerpLenght = Config.LenghtPerp.Draw();

        m_camera = Camera.Main;
        if (m_camera is null)
            return;

        m_direction = Sideways(m_camera.Transform) ?? m_direction;
        m_fromPosition = from.Transform.Position;
        if (m_currentTypeFly == CollectTypeFly.WorldToUi)
        {
            // The item flies in the camera's own space, so its bulge is along the camera's own axes there.
            m_fromPosition = m_camera.Transform.ToLocal(m_fromPosition);
            m_direction = Vector3.Transform(m_direction, Quaternion.Conjugate(m_camera.Transform.Rotation));
        }
    }

    /// <summary>Puts the item where it is at a share of its flight, from 0 at the source to 1 at the target.</summary>
    public void SetState(float progress)
    {
        var point = PathPoint(progress);
        if (m_currentTypeFly == CollectTypeFly.WorldToUi)
            Transform.LocalPosition = point;
        else
            Transform.Position = point;

        float scale = Config.ScaleProgress.At(progress) * Config.DefaultScale;
        Transform.LocalScale = m_typeItem == CollectTypeItem.World ? new Vector3(scale) : new Vector3(scale, scale, 1);

        if (Config.NeedRotate)
        {
            var (start, add) = (m_rotateBezierData.startPoint, m_rotateBezierData.addPoint);
            Transform.Euler = start + (add - start) * Math.Clamp(progress, 0, 1);
        }
    }

    void TakeLook(NewInfo look)
    {
        if (m_typeItem == CollectTypeItem.Ui)
        {
            if (m_image is not null && look.Sprite is not null)
                m_image.Sprite = look.Sprite;

            return;
        }

        if (m_meshRenderer is null)
            return;

        if (look.Mesh is not null)
            m_meshRenderer.Mesh = look.Mesh;
        if (look.Material is not null)
            m_meshRenderer.SharedMaterial = look.Material;
    }

    Vector3? Sideways(Transform camera) => Config.PathDir switch
    {
        CollectConfig.PathDirection.Left => -camera.Right,
        CollectConfig.PathDirection.Right => camera.Right,
        CollectConfig.PathDirection.Up => camera.Up,
        CollectConfig.PathDirection.Down => -camera.Up,
        CollectConfig.PathDirection.Forward => camera.Forward,
        CollectConfig.PathDirection.Back => -camera.Forward,
        CollectConfig.PathDirection.LeftAndRight => EitherWay(camera.Right),
        CollectConfig.PathDirection.UpAndDown => EitherWay(camera.Up),
        CollectConfig.PathDirection.ForwardAndBack => EitherWay(camera.Forward),
        _ => null,
    };

    static Vector3 EitherWay(Vector3 axis) => World.Random.Value > 0.5f ? -axis : axis;

    Vector3 PathPoint(float progress)
    {
        var target = TargetPoint();
        var line = target - m_fromPosition;
        var bend = m_fromPosition + line * m_randomPerpPos;
        var sideways = m_typeItem switch
        {
            CollectTypeItem.Ui => new Vector3(-line.Y, line.X, 0),
            CollectTypeItem.World => line.Length() * m_direction,
            _ => Vector3.Zero,
        };
        m_posBezierData = new BezierData(m_fromPosition, bend + sideways * m_randomPerpLenght, target);
        return m_posBezierData.At(Math.Clamp(Config.ProgressCurve.At(progress), 0, 1));
    }

    /// <summary>Where the target is now, in the space that the item flies in.</summary>
    Vector3 TargetPoint()
    {
        var target = m_to?.Transform;
        return m_currentTypeFly switch
        {
            _ when target is null => Vector3.Zero,
            CollectTypeFly.WorldToWorld or CollectTypeFly.UiToUi => target.Position,
            CollectTypeFly.WorldToUi => InCameraSpace(target),
            _ => Vector3.Zero,
        };
    }

    /// <summary>
    /// A target in the camera's space. The interface's world is the screen, so a target in the interface is taken at its
    /// place in the picture, as deep ahead of the camera as the path's start.
    /// </summary>
    Vector3 InCameraSpace(Transform target)
    {
        if (m_camera is null)
            return target.Position;

        var world = target is UiRect
            ? m_camera.ViewportToWorld(new Vector3(target.Position.XY() / Display.Size, m_fromPosition.Z))
            : target.Position;
        return m_camera.Transform.ToLocal(world);
    }
}
