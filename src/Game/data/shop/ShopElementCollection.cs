using Ads;

namespace Data;

/// <summary>One thing the shop offers: what it puts on the model, its icons and the days on which it is reached.</summary>
sealed class ShopElementCollection(string name) : Config(name)
{
    public const string CONST_OPEN_ADS = "OPEN_ADS_";

    /// <summary>False for a model who is shown in the shop as <see cref="analogueCharacterFace"/>.</summary>
    internal bool isAddShopCollection = true;
    internal ShopElementCollection? analogueCharacterFace;
    internal TypeShopRarity typeShopRarity;
    internal bool showOutline = true;

    /// <summary>The config that dresses the model: a girl, hair, clothes or an accessory group, by section.</summary>
    internal Asset? itemElement;
    internal required ItemResources iconResources;

    /// <summary>The first is the element's own day; a model given by several packs lists each of their days.</summary>
    internal int[] requirementDays = [];
    internal ItemResources iconGirlProgressResources = new();
    internal ItemResources iconGirlCollectionResources = new();

    public int RequirementDay => requirementDays.Length > 0 ? requirementDays[0] : 0;
    public int[] RequirementDays => requirementDays;
    public bool IsAddShopCollection => isAddShopCollection;
    public ShopElementCollection? AnalogueCharacterFace => analogueCharacterFace;
    public TypeShopRarity ShopRarity => typeShopRarity;
    public bool ShowOutline => showOutline;
    public Sprite? IconShopElement => iconResources.GetItem<Sprite>();

    /// <summary>Begins making ahead what <see cref="IconShopElement"/> needs, so that a screen soon to show it opens without a pause.</summary>
    public Task PrepareIcon() => World.Resources.Prepare(iconResources.Path);
    public Sprite? GetIconProgressGirl => iconGirlProgressResources.GetItem<Sprite>();
    public Sprite? GetIconCollectionGirl => iconGirlCollectionResources.GetItem<Sprite>();

    /// <summary>Reached and free. A replay asks about the player's own day.</summary>
    public bool IsOpen => RequirementDay < SaveData.Instance.StoredLevel && !IsAdsShopElement;

    /// <summary>Reached, but to be unlocked by a rewarded advert. Nothing of day 0 ever is.</summary>
    public bool IsAdsShopElement =>
        Flags.IsEnableRVManualCustomElements && !IsOpenAds && RequirementDay > 0 && RequirementDay < Level;

    public bool IsOpenAds
    {
        get => !Flags.IsEnableRVManualCustomElements || SaveData.ReadSwitch(OpenAdsKey);
        set => SaveData.WriteBool(OpenAdsKey, value);
    }

    /// <summary>Whether its clothes take the brassiere's colour on some slot.</summary>
    public bool IsPaintElement => itemElement switch
    {
        ClothesUpConfig up => up.IsHavePaintColorLevel,
        ClothesDownConfig down => down.IsHavePaintColorLevel,
        _ => false,
    };

    public bool IsAdsCharacter =>
        Flags.IsEnableRVGirlCollection && RequirementDay < Level && itemElement is not CharacterConfig { IsOpen: true };

    public bool IsOpenCharacter => RequirementDay < Level && !IsAdsCharacter;

    static NuvexGameConfig Flags => Nuvex.gameConfig;

    static int Level => SaveData.Instance.Level;

    string OpenAdsKey => CONST_OPEN_ADS + Name;

    public Asset? GetObject() => itemElement;

    /// <summary>Takes back an advert unlock of an element that the player has not reached yet.</summary>
    public void Init()
    {
        if (Flags.IsEnableManualCustomCharacter && IsOpenAds && Level < RequirementDay)
            IsOpenAds = false;
    }
}
