using Data;
using Game;
using Tutorial;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The choice of the day's brassiere among its variants, each with the likes multiplier that it gives the day's post. The
/// chosen variant is stored for the day, which then starts at its press; going back returns to the menu.
/// </summary>
sealed class BraSelectionPanel : UiPanelBase
{
    internal required UiAnimationComponent _animation;

    /// <summary>One button a variant, in the variants' order.</summary>
    internal List<BraSelectButton> _braButtons = [];
    internal BraSelectionTutorialController? _tutorial;

    public override void Init()
    {
        base.Init();
        var levels = GameManager.Instance.LevelManager;
        var variants = levels.CurrentVariantLevel.GetAllVariantLevel;
        int[] multipliers = levels.MultiplyLikesLevelVariants;
        int offered = Math.Min(variants.Length, Math.Min(_braButtons.Count, multipliers.Length));
        if (offered < variants.Length)
            Log.Warning($"The day has {variants.Length} variants, but the choice offers only {offered}.");

        for (int i = 0; i < offered; i++)
        {
            int variant = i;
            _braButtons[i].Init(variants[i].IconVariantLevel, () => Choose(variant), multipliers[i]);
        }

        _animation.PlayByType(AnimType.Show, state =>
        {
            if (state == -1)
                _tutorial?.InitTutorial();
        });
    }

    /// <summary>Back to the menu, which plays its return from the choice.</summary>
    public void Close()
    {
        if (!BeginLeaving())
            return;

        foreach (var button in _braButtons)
            button.DisableClick();

        _animation.PlayByType(AnimType.Hide, static state =>
        {
            if (state == -1)
                Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        });
    }

    /// <summary>The first choice wins: the panel takes no more input, stores the variant for the day in play and starts it.</summary>
    void Choose(int variant)
    {
        if (!BeginLeaving())
            return;

        _tutorial?.CompleteTutorial();
        SaveData.Instance.SaveVariantsLevel(variant);
        _animation.PlayByType(AnimType.Hide, static state =>
        {
            if (state != -1)
                return;

            UIParameters.BraSelection = false;
            GameManager.Instance.LaunchCurrentLevel();
        });
    }
}
