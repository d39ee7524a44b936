using Character;
using Data;
using UI;
using UI.PersonalizationPanelAdditional;

namespace Game;

/// <summary>
/// Dresses the brassiere of the level in play: takes it from the press, applies the design panels' picks, makes the copy
/// that the model wears, and destroys all it made on going home. Every material it puts on a piece is its own copy.
/// </summary>
sealed partial class BrassierePersonalization : Component
{
    /// <summary>The brassiere's main material, after every change of colour and when the design stage completes.</summary>
    public static event Action<Material>? OnChangeMainColors;

    internal AccessoryPointConfig? accessoryPointConfig;

    Transform? currentBrassiere;
    SceneObject? objCorset;
    SceneObject? objHarness;
    readonly List<SceneObject> objsAccessores = [];
    List<Material> matBrassiere = [];
    List<Material> matCorset = [];
    List<Material> matHarness = [];
    List<bool> isUseTextureAccessories = [];
    ColorsInfo? activeColorsInfo;
    AccessoryItem? activeAccessoryConfig;
    LevelManager? levels;
    bool listening;

    public Transform? CurrentBrassiere => currentBrassiere.Exists() ? currentBrassiere : null;
    public SceneObject? ObjCorset => objCorset.Exists() ? objCorset : null;
    public SceneObject? ObjHarness => objHarness.Exists() ? objHarness : null;

    /// <summary>The accessory instances of the last accessory pick.</summary>
    public IReadOnlyList<SceneObject> Accessories => objsAccessores;

    /// <summary>The brassiere's own materials, one a slot.</summary>
    public IReadOnlyList<Material> BrassiereMaterials => matBrassiere;

    LevelInfo? Level => (levels ?? GameManager.Instance?.LevelManager)?.CurrentLevel;

    static bool IsVersion2 => global::Ads.Nuvex.gameConfig.IsEnablePersonalizationVersion2;

    static AccessoryBones? GirlsPoints => CharactersManager.Instance?.CurrentCharacter?.SceneObject.Find<AccessoryBones>();

    protected override void OnWake() => levels = SceneObject.Find<LevelManager>();

    // It listens from its first enabling until it is destroyed, once however often it is enabled again.
    protected override void OnEnable()
    {
        if (listening)
            return;

        listening = true;
        PersonalizationPanel.ItemSelect += Personalization;
        PersonalizationPlusPanel.ItemSelect += Personalization;
        PersonalizationPanel.ClearItem += Clear;
        PersonalizationPlusPanel.ClearItem += Clear;
        PersonalizationPanel.ColorSelected += ChangerColor;
        PersonalizationPlusPanel.ColorSelected += ChangerColor;
        GameManager.OnGoHome += GameManagerOnGoHome;
        MannequinModule.OnComplete += UpdateDateColors;
    }

    protected override void OnDestroy()
    {
        PersonalizationPanel.ItemSelect -= Personalization;
        PersonalizationPlusPanel.ItemSelect -= Personalization;
        PersonalizationPanel.ClearItem -= Clear;
        PersonalizationPlusPanel.ClearItem -= Clear;
        PersonalizationPanel.ColorSelected -= ChangerColor;
        PersonalizationPlusPanel.ColorSelected -= ChangerColor;
        GameManager.OnGoHome -= GameManagerOnGoHome;
        MannequinModule.OnComplete -= UpdateDateColors;
    }

    /// <summary>
    /// Takes a new brassiere instance, as the press makes it or a replay lays it out: in its default fabric and the day's
    /// colours, with the default corset and harness made and its accessory points built.
    /// </summary>
    public void SetBrassiere(Transform brassiere)
    {
        ColorItemsManager.InstantInitColors(levels ?? GameManager.Instance?.SceneObject.Find<LevelManager>());
        ClearMaterials(matBrassiere);
        var fabric = Level?.GetBraItem(ItemType.Material)?.GetDefaultItem<Material>() ?? [];
        matBrassiere = CreateMaterials([.. fabric.OfType<Material>()], Color.White);
        SetMaterialToSkinnedMesh(brassiere, matBrassiere);
        if (Level is { } level)
        {
            SetMaterialColor(matBrassiere, level.MainColor, level.ShadowColor);
            activeColorsInfo = level.ColorsInfos.Count > 0 ? level.GetColorInfoToIndex(0) : null;
        }

        currentBrassiere = brassiere;
        if (Level?.GetBraItem(ItemType.Corset) is { IsHaveDefaultItem: true } corset && corset.GetFirstDefaultItem<Template>() is { } corsetTemplate)
            SetDefaultCorset(corsetTemplate);
        if (Level?.GetBraItem(ItemType.Harness) is { IsHaveDefaultItem: true } harness && harness.GetFirstDefaultItem<Template>() is { } harnessTemplate)
            SetDefaultHarness(harnessTemplate);

        SetSavedColorsOrDefault(ItemType.None);
        SetAccessoryBonesToBrassiere();
    }

    /// <summary>Makes the default corset, hidden and unparented until the design stage hangs it on the form.</summary>
    public SceneObject? SetDefaultCorset(Template template)
    {
        objCorset = MakeDefaultPiece(template, ref matCorset);
        return objCorset;
    }

    /// <inheritdoc cref="SetDefaultCorset"/>
    public SceneObject? SetDefaultHarness(Template template)
    {
        objHarness = MakeDefaultPiece(template, ref matHarness);
        return objHarness;
    }

    SceneObject MakeDefaultPiece(Template template, ref List<Material> materials)
    {
        var piece = template.Instantiate();
        piece.SetActive(false);
        piece.Transform.LocalPosition = Vector3.Zero;
        piece.Transform.LocalRotation = Quaternion.Identity;
        ClearMaterials(materials);
        materials = CreateMaterials(matBrassiere, Color.White);
        SetMaterialToSkinnedMesh(piece.Transform, materials);
        if (!IsVersion2)
            SetSavedColorsOrDefault(ItemType.None);
        return piece;
    }

    /// <summary>Puts a kind back to its default; a corset or harness goes, and the default one, if any, takes its place.</summary>
    public void Clear(ItemType type)
    {
        if (type is < ItemType.Material or > ItemType.None)
            throw new ArgumentOutOfRangeException(nameof(type), type, "Only the design items can be reset.");

        if (type is ItemType.Material or ItemType.Accessories && Level?.GetBraItem(type) is { IsHaveDefaultItem: true } item)
            Personalization(type, item.GetDefaultItem<Asset>());

        if (type == ItemType.Corset)
        {
            DestroyCorset();
            SetDefaultObject(ItemType.Corset);
        }
        else if (type == ItemType.Harness)
        {
            DestroyHarness();
            SetDefaultObject(ItemType.Harness);
        }
    }

    /// <summary>Applies the default entry of the level's item of a kind as if it were picked; a kind without one is left as it is.</summary>
    public void SetDefaultObject(ItemType type)
    {
        if (Level?.GetBraItem(type) is { IsHaveDefaultItem: true } item)
            Personalization(type, item.GetDefaultItem<Asset>());
    }

    void UpdateDateColors()
    {
        if (matBrassiere.Count > 0)
            OnChangeMainColors?.Invoke(matBrassiere[0]);
    }
}
