using Character;
using Data;
using Game;
using Tutorial;
using UI.Bonus;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The dressing screen of a bonus day: a tab for each open shop section, its things on pages of six, and the model on the
/// bonus podium between them. Going on from the last tab, or by the finish button, takes her straight to the show.
/// </summary>
sealed class BonusPanel : UiPanelBase
{
    /// <summary>The clip of <see cref="_animation"/> that goes home, after the show and the hide.</summary>
    public const int HomeClip = 2;

    /// <summary>The panel's input surface, for the model's turning to leave alone the drags that begin on it.</summary>
    public static event Action<Canvas>? RaycasterInitialised;

    internal required TabControllerV2 _tabControllerV2;
    internal required BonusCollection _bonusCollection;
    internal List<TypeShopCollection> _orderedShopList = [];
    internal required UiAnimationComponent _animation;
    internal required DaysText _daysText;
    internal required UiAnimationComponent _finishButton;
    internal required HintController _hintController;
    internal required BonusTutorialController _bonusTutorialController;
    internal required RawImage _rawImage;
    internal required CanvasGroup _input;

    bool _canShowFinishButton;
    bool _finishOpened;

    public bool FinishOpened => _finishOpened;

    static CharactersManager? Characters => CharactersManager.Instance;

    public override void Init()
    {
        UIParameters.Instagram = true;
        GameManager.Instance.LevelManager.WallLocation?.SetLastSelectedBackground();
        GameManager.Instance.SelectGirlCollection(0, false);
        Characters?.EnableRotate();
        if (SceneObject.Find<Canvas>() is { } canvas)
            RaycasterInitialised?.Invoke(canvas);

        var closed = ShopCustomization.Instance.GetClosedTypesShopCollection();
        _orderedShopList.RemoveAll(closed.Contains);

        _tabControllerV2.ItemTypeSelected += OnItemTypeSelected;
        _tabControllerV2.CompleteBonus += Complete;
        _tabControllerV2.Init(_orderedShopList);
        _bonusCollection.Init(_orderedShopList[0]);

        bool back = UIParameters.BackToBonus;
        var cameraType = OpenTabs();
        Characters?.CharacterCustomization.MoveBonusCamera(cameraType, back);
        _bonusTutorialController.InitTutorial(false);
        ShowModel();
        base.Init();
        _animation.PlayByType(AnimType.Show);
    }

    /// <summary>The first tab, or the last at once on the way back from the show; gives the section to frame.</summary>
    TypeShopCollection OpenTabs()
    {
        if (!UIParameters.BackToBonus)
        {
            _finishButton.SceneObject.SetActive(false);
            _hintController.Init();
            return _orderedShopList[0];
        }

        _bonusCollection.SetInstantAnimationNext();
        _tabControllerV2.SelectLastTab();
        UIParameters.BackToBonus = false;
        _finishButton.SceneObject.SetActive(true);
        _finishOpened = true;
        _hintController.InstantDisable();
        return _orderedShopList[^1];
    }

    void ShowModel()
    {
        var camera = CameraManager.Instance?.BonusCamera;
        camera?.SetState(true);
        _rawImage.Texture = camera?.RenderTexture;
        GameManager.Instance.ShowCustomization(true);
        Characters?.SetOffsetPositionBonusShopCustomization();
    }

    void OnItemTypeSelected(TypeShopCollection type)
    {
        _bonusCollection.TypeInitialisation(type);
        ShowFinishButton(type);
        _bonusTutorialController.InitTutorial(false);

        // A tab first seen has just drawn its icons, from garments made for them, and waits for the player's choice.
        World.Resources.ReleaseUnusedAndGiveBackIfMade();
    }

    /// <summary>Once the last tab has been seen, any other brings the finish button, and the hint goes.</summary>
    void ShowFinishButton(TypeShopCollection type)
    {
        if (type == _orderedShopList[^1])
        {
            _canShowFinishButton = true;
            return;
        }

        if (!_canShowFinishButton || _finishOpened)
            return;

        _finishButton.SceneObject.SetActive(true);
        _finishButton.PlayByType(AnimType.Show);
        _finishOpened = true;
        _hintController.HideHint();
    }

    /// <summary>Ends the dressing: the day's show starts under the panel, which then makes way for the show's own.</summary>
    public void Complete()
    {
        if (!BeginLeaving())
            return;

        GameManager.Instance.LaunchBonusLevel();
        _input.Interactable = false;
        _animation.PlayByType(AnimType.Hide, () =>
        {
            _bonusTutorialController.CompleteTutorial();
            Preloader.UiManager.ShowUiPanel(GameScenes.Show, true);
        });
    }

    public void HomeButtonClick()
    {
        if (!BeginLeaving())
            return;

        _daysText.Hide();
        GameManager.Instance.GoHome(false);
        _animation.PlayByIndex(HomeClip, static () => Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true));
    }

    public void SettingsButtonClick()
    {
        if (CameraManager.Instance is { IsMoveCamera: true })
            return;

        Preloader.UiManager.ShowUiPanel(GameScenes.Settings, false);
    }

    /// <summary>Lets go of what the day before has left loaded, and gives the memory back, once the panel has come in.</summary>
    protected override void OnShowComplete() => World.Resources.ReleaseUnusedAndGiveBack();

    protected override void OnDestroy()
    {
        _tabControllerV2.ItemTypeSelected -= OnItemTypeSelected;
        _tabControllerV2.CompleteBonus -= Complete;
    }
}
