using Character;
using Data;
using Game;
using UI.ShowAdditional;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// What the two screens of a new model share: she stands live in the reward view with her name, the hint arrows come in on
/// the first days until the player holds the pointer, and every way out goes home to the menu.
/// </summary>
abstract class GirlScreen : UiPanelBase
{
    /// <summary>Clip 0 brings the hint arrows in and clip 1 takes them out; the show and hide are mapped by type.</summary>
    internal required UiAnimationComponent _animation;
    internal required Label _girlName;
    internal required MousePressCounter _mousePressCounter;
    internal float _timeToShowArrows = 3;
    internal required ParticleEmitter _backgroundParticle;
    internal required UiAnimationComponent _effectAnimation;
    internal required RawImage _rawImage;
    internal required ParticleEmitter effectBack;
    internal required ParticleEmitter effectFront;

    Routine? arrowsTimer;

    /// <summary>The pack whose model is presented, read once when the screen opens.</summary>
    protected RequirementShopCollection? Pack { get; private set; }

    protected CharacterConfig? Girl => Pack?.GetCharacter();

    /// <summary>Raises the screen's own static event.</summary>
    protected abstract void RaiseOpen();

    /// <summary>False when there is nobody to present: the screen then leaves for home at once.</summary>
    protected bool ReadGirl()
    {
        Pack = GirlDue.Pack();
        if (Girl is not null)
            return true;

        Log.Warning("No model to present on the new-model screen");
        BeginLeaving();
        GameManager.Instance.GoHome(false);
        RaiseOpen();
        Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        return false;
    }

    protected void PresentGirl() => RewardView.Present(Girl!, _rawImage, _girlName);

    protected void StartArrows()
    {
        _mousePressCounter.PressComplete += OnPressComplete;
        arrowsTimer = StartRoutine(Arrows(_timeToShowArrows));
    }

    /// <summary>The show's effects, then the show itself; its end is told to the feed beneath.</summary>
    protected IEnumerable<Wait> ShowRoutine(Action? shown = null)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        effectFront.Play();
        effectBack.Play();
        BeforeShow();
        _animation.PlayByType(AnimType.Show, () =>
        {
            RaiseOpen();
            shown?.Invoke();
        });
    }

    protected virtual void BeforeShow() { }

    /// <summary>She is the player's: open, the model of the day in play from now on, and the game goes home.</summary>
    protected void WinGirl()
    {
        var (pack, girl) = (Pack!, Girl!);
        girl.IsOpen = true;
        pack.IsOpen = true;
        GameManager.Instance.SelectGirlCollection(ShopCustomization.Instance.FindIndexCharacter(girl), isForceSave: true);
        GameManager.Instance.GoHome(false);
    }

    /// <summary>The hide, then the menu with the reward view off and the music back.</summary>
    protected void HideToMenu(Action? hidden = null)
    {
        _effectAnimation.Stop();
        _backgroundParticle.Stop();
        _animation.PlayByType(AnimType.Hide, () =>
        {
            hidden?.Invoke();
            RewardView.Off();
            CameraManager.Instance?.MoveToMenu(null, false);
            SoundManager.Instance?.EnableSoundBackground(true);
            SoundManager.Instance?.StopSound();
            Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        });
    }

    protected static SaveData Save => SaveData.Instance;

    IEnumerable<Wait> Arrows(float delay)
    {
        if (Save.Level >= 3)
        {
            _mousePressCounter.PressComplete -= OnPressComplete;
            arrowsTimer = null;
            yield break;
        }

        yield return Wait.Seconds(delay);
        _animation.PlayByIndex(0, (Action?)null);
        arrowsTimer = null;
    }

    void OnPressComplete()
    {
        _mousePressCounter.PressComplete -= OnPressComplete;
        if (arrowsTimer is null)
            _animation.PlayByIndex(1, (Action?)null);
        else
        {
            arrowsTimer.Stop();
            arrowsTimer = null;
        }
    }
}
