using Velmora.Core;

namespace UI;

/// <summary>A new model, the player's as soon as the screen opens; its one button goes on home.</summary>
sealed class GirlWithoutRewardPanel : GirlScreen
{
    /// <summary>The screen's show has ended: the feed beneath may go.</summary>
    public static event Action? Open;

    protected override void RaiseOpen() => Open?.Invoke();

    public override void Init()
    {
        if (!ReadGirl())
            return;

        PresentGirl();
        SoundManager.Instance?.EnableSoundBackground(false);
        SoundManager.Instance?.SoundGetGirl();

        // Opened at once, so that leaving the game on this screen keeps her.
        Girl!.IsOpen = true;
        base.Init();
        m_dummy?.SetActive(true);
        StartArrows();
        _effectAnimation.PlayByIndex(0, (Action?)null);
        StartRoutine(ShowRoutine());
        _backgroundParticle.Play();
    }

    /// <summary>The button beneath her: home, with her as the model of the day.</summary>
    public void Play()
    {
        if (!BeginLeaving())
            return;

        HideToMenu(WinGirl);
    }
}
