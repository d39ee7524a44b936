namespace Character;

// A place of the camera, and how the stage is lit and backed while it stands there.
sealed partial class CameraManager
{
    /// <summary>One waypoint of the camera, with the lights and the wall that go with it.</summary>
    public sealed class PointCamera
    {
        internal Vector3 position;
        internal Vector3 rotation;
        internal Vector3 wallPosition;

        /// <summary>Only X is read: the wall's tilt.</summary>
        internal Vector3 wallRotation;

        internal Vector3 rotationLight;
        internal Vector3 braRotationLight;
        internal float itensity = 1;

        /// <summary>The vertical field of view of the shop and bonus cameras, in degrees.</summary>
        internal float size;

        /// <summary>Seconds that a move to this point takes.</summary>
        internal float time = 0.5f;

        internal Ease animationEase = Ease.Linear;

        public Vector3 Position => position;
        public Vector3 Rotation => rotation;
        public Vector3 WallRotation => wallRotation;
        public Vector3 WallPosition => wallPosition;
        public Vector3 RotationLight => rotationLight;
        public Vector3 BraRotationLight => braRotationLight;
        public float Time => time;
        public float Size => size;
        public float Itensity => itensity;
        public Ease AnimationEase => animationEase;

        /// <summary>The wall stands upright at a tilt of 90.</summary>
        internal Vector3 WallEuler => new(wallRotation.X - 90, 0, 0);
    }
}
