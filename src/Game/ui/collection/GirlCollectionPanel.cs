using Ads;
using Character;
using Data;
using Game;
using UI.GirlCollectionAdditional;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// Every model of the shop in a scrolling grid, from the menu: the model of the day marked, the others open to choose, still to
/// come or opened by an advert. Choosing one makes her the model of the day; one opened by an advert is chosen at once, and
/// the screen goes home. The model on stage stays out of sight behind it.
/// </summary>
sealed class GirlCollectionPanel : UiPanelBase
{
    internal required GirlCollectionPaginationManager _girlCollectionPaginationManager;
    internal required UiAnimationComponent _animation;

    ShopElementCollection[] characterShopData = [];
    int selectedCharacterIndex;

    static NuvexGameConfig Flags => Nuvex.gameConfig;

    public override void Init()
    {
        UIParameters.NewIconGirlCollectionCounter = 0;
        SaveData.Instance.NewGirl = false;
        base.Init();
        UpdateData(SelectGirl, jump: true);

        // Leaving while the grid still comes in keeps the model, whom going home has just put back.
        _animation.PlayByType(AnimType.Show, () =>
        {
            if (!IsLeaving)
                CharactersManager.Instance?.EnableCharacter(false);
        });
    }

    /// <summary>Builds the grid again from the save. Only where the player chooses her model are there any to show.</summary>
    public void UpdateData(Action<int> callback, bool jump)
    {
        if (!Flags.IsEnableManualCustomCharacter)
            return;

        characterShopData = ShopCustomization.Instance?.GetOnlyGirlCharacters() ?? [];
        selectedCharacterIndex = GameManager.Instance.LevelManager.GetInitIndexLevel.InitIndexGirlCharacter;
        _girlCollectionPaginationManager.Init(characterShopData, selectedCharacterIndex, callback, jump);
    }

    /// <summary>A cell was clicked: a model opened by an advert is the player's and the day's; an open one is the day's.</summary>
    public void SelectGirl(int index)
    {
        if (IsLeaving || index < 0 || index >= characterShopData.Length)
            return;

        SoundManager.Instance?.SoundClickButton();
        var element = characterShopData[index];
        if (element.IsAdsCharacter)
        {
            try
            {
                if (element.GetObject() is CharacterConfig girl)
                    girl.IsOpen = true;

                SelectGirlAndUpdateData(index);
                CloseButtonClick();
            }
            catch (Exception exception)
            {
                Log.Warning(exception.Message);
            }

            return;
        }

        // Her cell's test, not her own open switch: a model whose day has come is shown open even where no reward screen
        // turned that switch on (one skipped, or given way to another), and the switch would leave her cell unchoosable.
        // The day's record takes her by the same test.
        if (!element.IsOpenCharacter || index == selectedCharacterIndex)
            return;

        SelectGirlAndUpdateData(index);
        NuvexAdsManager.LaunchInterstitialSwitchElementCollection();
    }

    public void SelectGirlAndUpdateData(int index)
    {
        GameManager.Instance.SelectGirlCollection(index, false);
        UpdateData(SelectGirl, jump: false);
        VibroManager.Impact(ImpactFeedback.Medium);
    }

    /// <summary>The back button: home to the menu with the model of the day, once however often it is pressed.</summary>
    public void CloseButtonClick()
    {
        if (!BeginLeaving())
            return;

        GameManager.Instance.GoHome(false);
        _animation.PlayByType(AnimType.Hide, static () => Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true));
    }
}
