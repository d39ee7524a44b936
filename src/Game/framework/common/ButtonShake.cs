namespace UI;

/// <summary>A button's press animation: it pops from its start scale up to its own size, or a little past 1.</summary>
sealed class ButtonShake : Component
{
    internal Curve? _animationCurve;
    internal float _startScale = 1;
    internal float _endScale = 1.1f;
    internal bool _returnToBaseSize;
    internal float _upScaleLength = 0.4f;
    internal float _downScaleLength = 0.2f;

    ValueTween? _shakeTween;
    float _cachedScale = -1;

    public void Shake(bool instantShake)
    {
        World.Tweens.Of(Transform).ForEach(static tween => tween.Rewind());

        // A shake cut short has put back its start scale; the size to grow to is the one it found.
        _cachedScale = _cachedScale >= 0 ? _cachedScale : Transform.LocalScale.X;
        float target = _cachedScale == 1 ? _endScale : _cachedScale;
        Transform.LocalScale = new Vector3(_startScale);
        _shakeTween = Transform.ScaleTo(target, _upScaleLength).OnComplete(() =>
        {
            _shakeTween = null;
            _cachedScale = -1;
            if (_returnToBaseSize || instantShake)
                Transform.ScaleTo(_startScale, _downScaleLength);
        });
        if (_animationCurve is { } curve)
            _shakeTween.Eased(curve);
    }

    public void StopShake()
    {
        if (_cachedScale >= 0)
            Transform.LocalScale = new Vector3(_cachedScale);

        _cachedScale = -1;
        _shakeTween?.Kill();
        _shakeTween = null;
    }
}
