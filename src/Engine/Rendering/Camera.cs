namespace Velmora.Engine;

/// <summary>Films the scene along its object's forward: into its target if it has one, or to the screen if it is the main one.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that films the screen, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = World.Running<Camera>();
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain)
                    return cameras[i];
            }

            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 20;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 100;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Color Background { get; set; } = Color.Clear;
    public ShadowQuality Shadows { get; set; } = ShadowQuality.Live;

    /// <summary>Drawn into at each frame while the camera runs.</summary>
    public RenderTarget? Target { get; set; }

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation)
    {
        FieldOfView = FieldOfView,
        Aspect = Target.Exists() ? (float)Target.Width / Target.Height : Display.Size.X / Display.Size.Y,
        NearClip = NearClip,
        FarClip = FarClip,
        Layers = Layers,
        Background = Background,
        Shadows = Shadows,
    };

    public Ray ScreenToRay(Vector2 screenPoint) => Viewpoint.RayThrough(screenPoint / Display.Size);

    public Vector2 WorldToScreen(Vector3 worldPoint) => Viewpoint.Project(worldPoint) * Display.Size;

    /// <summary>
    /// Where a point is in the picture, from (0, 0) at the bottom left to (1, 1), with its depth ahead of the camera as Z.
    /// A point level with the camera has no place in the picture.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 worldPoint)
    {
        var view = Viewpoint;
        var seen = Vector3.Transform(worldPoint, view.WorldToView);
        return new Vector3((seen.XY() / (view.HalfSpread * seen.Z) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>The point at a place in the picture and a depth ahead of the camera; the way back from <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 viewportPoint)
    {
        var view = Viewpoint;
        var seen = new Vector3((viewportPoint.XY() * 2 - Vector2.One) * view.HalfSpread * viewportPoint.Z, viewportPoint.Z);
        return Vector3.Transform(seen, view.Rotation) + view.Position;
    }

    /// <summary>Draws into the target now, whether or not the camera is running.</summary>
    public void Render()
    {
        if (!Target.Exists())
            throw new InvalidOperationException($"{SceneObject.Name} has no target to draw into.");

        World.Graphics?.Draw(new DrawList().Film(Viewpoint), Target);
    }
}
