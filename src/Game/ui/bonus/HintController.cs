namespace UI.Bonus;

/// <summary>The bonus screen's word of help: shown as it opens, it fades of itself after a while, or when the finish button comes.</summary>
sealed class HintController : Component
{
    internal required CanvasGroup _canvasGroup;
    internal float _fadeTime = 1;
    internal float _timeToHideHint = 5;

    Routine? timer;
    bool _isDone;

    public bool IsDone => _isDone;

    public void Init()
    {
        _canvasGroup.SceneObject.SetActive(!UIParameters.BackToBonus);
        timer = StartRoutine(Routine.After(Wait.Seconds(_timeToHideHint), HideHint));
    }

    public void HideHint()
    {
        if (_isDone)
            return;

        _isDone = true;
        _canvasGroup.FadeTo(0, _fadeTime).OnComplete(() => _canvasGroup.SceneObject.SetActive(false));
    }

    public void InstantDisable()
    {
        StopTimer();
        _isDone = true;
        _canvasGroup.SceneObject.SetActive(false);
    }

    public void Disable()
    {
        StopTimer();
        HideHint();
    }

    void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }
}
