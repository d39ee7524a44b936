using Ads;
using Character;
using Data;
using Game;
using UI.ShopCustomizationAdditional;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The shop of models and clothes: the player's own model live on the shop's podium, a column of section buttons, the
/// section's paged grid, her name, and the ways out. A choice in the grid dresses her at once.
/// </summary>
sealed partial class ShopCustomizationPanel : UiPanelBase
{
    public static event Action<Canvas>? RaycasterInitialised;

    /// <summary>One a section, in column order.</summary>
    internal List<ClothTypeButton> _buttons = [];
    internal required SectionButton _firstSectionButton;
    internal List<ButtonsUIConfig> _buttonsUiConfig = [];

    /// <summary>The layout of the buttons' parent, which the records of <see cref="_buttonsUiConfig"/> set.</summary>
    internal required LayoutGroup _buttonsLayout;
    internal required Button _selectAndPlayButton;
    internal required InputField _inputField;
    internal required UiAnimationComponent _animation;
    internal required RawImage _rawImage;
    internal required ShopCustomizationCollection _collection;

    TypeShopCollection _activeType;
    Canvas? _graphicRaycaster;
    bool _inExit;

    public TypeShopCollection ActiveType => _activeType;

    static RenderTextureCamera View => CameraManager.Instance.ShopCustomizationCamera;

    public override void Init()
    {
        UIParameters.NewIconShopCounter = 0;
        if (_graphicRaycaster is not null)
            RaycasterInitialised?.Invoke(_graphicRaycaster);

        ShowSections();
        foreach (var button in _buttons)
            button.TypeSelection += SwitchSection;

        _inputField.SetTextWithoutNotice(SaveData.Instance.CharacterName);
        _inputField.EndEdit += SaveName;
        _selectAndPlayButton.SceneObject.SetActive(CharactersManager.Instance.CurrentCharacter is not { IsManualCustomization: true });

        View.SetState(true);
        _rawImage.Texture = View.RenderTexture;
        GameManager.Instance.ShowCustomization(false);
        CharactersManager.Instance.SetOffsetPositionShopCustomization();

        LayColumn();
        base.Init();
        DropFromNew(_activeType);
        CameraManager.Instance.ResetToCustomization(_activeType);
        _collection.Init(_activeType);
        foreach (var button in _buttons)
            button.DeSelect();

        ButtonOf(_activeType)?.Select();
        NameSection();
        StartRoutine(ShowWhenDrawn());
    }

    /// <summary>The section label takes the active section's name, and the grid loads it.</summary>
    public void SelectFirstSection()
    {
        NameSection();
        _collection.TypeInitialisation(_activeType);
    }

    public void SelectAndPlay()
    {
        if (_inExit)
            return;

        GameManager.Instance.SelectGirlCollection(0, false);
        Close();
    }

    public void Close()
    {
        if (_inExit)
            return;

        // Leaving shuts the panel to the pointer, so its buttons take no more taps.
        _inExit = true;
        BeginLeaving();

        GameManager.Instance.GoHome(false);
        StartRoutine(HideAndLeave());
    }

    protected override void OnWake() => _graphicRaycaster = SceneObject.Find<Canvas>();

    protected override void OnDestroy()
    {
        foreach (var button in _buttons)
            button.TypeSelection -= SwitchSection;

        _inputField.EndEdit -= SaveName;
    }

    void SwitchSection(TypeShopCollection type)
    {
        if (type == _activeType)
            return;

        ButtonOf(_activeType)?.DeSelect();
        ButtonOf(type)?.Select();
        DropFromNew(type);
        _collection.SetDefaultPage();
        _activeType = type;
        SelectFirstSection();
        NuvexAdsManager.LaunchInterstitialSwitchMarkShop();
    }

    void SaveName(string typed)
    {
        string name = ModelName.Clean(typed, SaveData.Instance.CharacterName);
        SaveData.Instance.CharacterName = name;
        _inputField.SetTextWithoutNotice(name);
    }

    void NameSection()
    {
        _firstSectionButton.Select();
        _firstSectionButton.Text = Preloader.CollectionsController.GetRewardItemTypeName(_activeType) ?? "";
    }

    IEnumerable<Wait> ShowWhenDrawn()
    {
        yield return Wait.EndOfFrame;
        _animation.PlayByType(AnimType.Show);
    }

    IEnumerable<Wait> HideAndLeave()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        _animation.PlayByType(AnimType.Hide, () =>
        {
            View.SetState(false);
            Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        });
    }

    ClothTypeButton? ButtonOf(TypeShopCollection type) => _buttons.Find(button => button.TypeShopElement == type);
}
