namespace Velmora.Core.Effects.CollectEffect;

/// <summary>The random ranges and the curves of one style of flight.</summary>
sealed class CollectConfig : Config
{
    internal MinMaxValue m_delayTime = new(0.9f, 1.4f);
    internal MinMaxValue m_delayStartTime = new(0, 0.3f);
    internal MinMaxValue m_posPerp = new(0.25f, 0.75f);
    internal MinMaxValue m_lenghtPerp = new(0, 0.2f);
    internal PathDirection m_pathDirection = PathDirection.LeftAndRight;
    internal required Curve m_scaleProgress;
    internal float m_defaultScale = 1;
    internal required Curve m_progressCurve;
    internal bool m_needRotate;
    internal MinMaxValue m_rotate = new(0, 1080);

    /// <summary>The way a scene item's path bulges, along the camera's axes; a pair picks either side at random.</summary>
    public enum PathDirection
    {
        Left = 0,
        Right = 1,
        LeftAndRight = 2,
        Up = 3,
        Down = 4,
        UpAndDown = 5,
        Forward = 6,
        Back = 7,
        ForwardAndBack = 8,
    }

    /// <summary>Seconds that one item flies.</summary>
    public MinMaxValue DelayTime => m_delayTime;

    /// <summary>Seconds that an item waits before it sets off.</summary>
    public MinMaxValue DelayStartTime => m_delayStartTime;

    /// <summary>Where along the straight line the path's bend is, as a fraction from the source to the target.</summary>
    public MinMaxValue PosPerp => m_posPerp;

    /// <summary>How far the bend is pushed sideways, as a fraction of the path's length.</summary>
    public MinMaxValue LenghtPerp => m_lenghtPerp;

    public PathDirection PathDir => m_pathDirection;

    /// <summary>The factor on the item's scale over the flight's progress.</summary>
    public Curve ScaleProgress => m_scaleProgress;

    public float DefaultScale => m_defaultScale;

    /// <summary>How far along its path the item is over the flight's progress.</summary>
    public Curve ProgressCurve => m_progressCurve;

    public bool NeedRotate => m_needRotate;

    /// <summary>Degrees that a spinning item turns over its flight.</summary>
    public MinMaxValue Rotate => m_rotate;

    /// <summary>A range that a value is drawn from, evenly, both ends included.</summary>
    public sealed class MinMaxValue(float minValue, float maxValue)
    {
        internal float m_minValue = minValue;
        internal float m_maxValue = maxValue;

        public float MinValue => m_minValue;
        public float MaxValue => m_maxValue;

        public float Draw() => World.Random.Range(m_minValue, m_maxValue);
    }
}
