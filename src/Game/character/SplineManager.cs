using System.Diagnostics.CodeAnalysis;

namespace Character;

/// <summary>Carries the show camera along a path, facing one point, as the show panel's camera slider asks.</summary>
sealed class SplineManager : Component
{
    internal Spline? _spline;
    internal required Transform _objectToMove;
    internal required Transform _pointToLook;
    internal bool _enable;

    /// <summary>The newest one; an older one goes, with its object, when another wakes.</summary>
    [AllowNull]
    public static SplineManager Instance { get; private set; }

    public bool IsEnable => _enable;

    public void SetState(bool state) => _enable = state;

    /// <summary>Puts the camera at a fraction of the path, from 0 to 1, facing the point.</summary>
    public void SetSplineValue(float t)
    {
        if (!_enable || _spline is null || !float.IsFinite(t))
            return;

        _objectToMove.Position = _spline.At(t);
        _objectToMove.LookAt(_pointToLook.Position);
    }

    protected override void OnWake()
    {
        if (Instance.Exists() && Instance != this)
            Instance.SceneObject.Destroy();

        Instance = this;
    }
}
