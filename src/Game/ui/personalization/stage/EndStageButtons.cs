/*
 * Turns arrow clicks into events for TabsController, which in return sets the last-stage flag as
 * the selection moves, and so decides whether going on steps ahead or completes the design.
 */
namespace UI.PersonalizationPanelAdditional;

/// <summary>The arrows of the stage strip: back, and on, which finishes the design on the last stage.</summary>
sealed class EndStageButtons : Component
{
    public event Action? NextClick;
    public event Action? PrevClick;
    public event Action? CompletePersonalization;

    internal required SceneObject _rightArrow;
    internal required SceneObject _leftArrow;
    internal required Image _rightArrowImage;
    internal Sprite? _nextBaseSprite;
    internal Sprite? _nextSkipSprite;

    bool lastStage;

    public bool IsLastStage => lastStage;

    public void Next()
    {
        if (lastStage)
            CompletePersonalization?.Invoke();
        else
            NextClick?.Invoke();
    }

    public void Prev() => PrevClick?.Invoke();

    /// <summary>
    /// Completes on any stage, since the last-stage flag is not asked here.
    /// </summary>
    public void CompletePersonalisationClick() => CompletePersonalization?.Invoke();

    public void DisableLeftButton() => _leftArrow.SetActive(false);

    public void EnableLeftButton() => _leftArrow.SetActive(true);

    public void EnableRightButton() => _rightArrow.SetActive(true);

    /// <summary>
    /// Flag and sprite change together, so the arrow's look agrees with the event that Next will
    /// raise.
    /// </summary>
    public void EnableLastStage()
    {
        lastStage = true;
        _rightArrowImage.Sprite = _nextSkipSprite;
    }

    public void DisableLastStage()
    {
        lastStage = false;
        _rightArrowImage.Sprite = _nextBaseSprite;
    }
}
