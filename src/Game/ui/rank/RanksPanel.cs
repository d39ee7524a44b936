using Character;
using Data;
using Game;
using UI.Ranks;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// Every rank of the ladder from the menu's rank bar: a chain of cards, highest on top, opened at the player's rank. The
/// model steps aside while it is shown, and is back on the menu when it is left.
/// </summary>
sealed class RanksPanel : UiPanelBase
{
    internal required RanksSwitcher _ranksConfig;
    internal required RanksPaginationManager _ranksPaginationManager;
    internal required UiAnimationComponent _animation;

    public override void Init()
    {
        UIParameters.NewIconRankCounter = 0;
        CharactersManager.Instance?.DisableRotate();
        _ranksPaginationManager.Init(_ranksConfig, OnRankSelected);
        base.Init();

        // Leaving while the list still comes in keeps the model: only a list that has arrived and stays hides her.
        _animation.PlayByType(AnimType.Show, () =>
        {
            if (!IsLeaving)
                CharactersManager.Instance?.EnableCharacter(false);
        });
    }

    /// <summary>The back button: home to the menu, with the model on it, once however often it is pressed.</summary>
    public void Return()
    {
        if (!BeginLeaving())
            return;

        CharactersManager.Instance?.EnableRotate();
        CharactersManager.Instance?.EnableCharacter(true);
        _animation.PlayByType(AnimType.Hide, static () => Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true));
    }

    /// <summary>A card was tapped; the list has nothing more to show of a rank.</summary>
    public void OnRankSelected(int rankIndex) { }
}
