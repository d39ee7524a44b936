using Ads;
using Character;

namespace Data;

/// <summary>A model: her body, skin, hair, clothes and accessories. Whether she is open is saved under her name.</summary>
sealed partial class CharacterConfig(string name = "") : Config(name), IResourcesLoader
{
    public const string CONST_SAVE_CHARACTER = "SAVE_";

    /// <summary>Her name as authored, which also keys her open state.</summary>
    internal required string nameCharacter;

    /// <summary>Her levels paint the mannequin of the design stage.</summary>
    internal bool isPaintMannequin;

    /// <summary>The model whom the player names and dresses herself.</summary>
    internal bool isManualCustomization;
    internal required ItemResources bodyResources;
    internal required ItemResources mainTextureBodyResources;

    /// <summary>Pictures laid into the body texture; empty entries are passed over.</summary>
    internal UVTextureConfig?[] addTexturesBodyResources = [];
    internal Color multiplyMainColorSkin = Color.White;
    internal Color multiplyShadowColorSkin = Color.White;
    internal required HairConfig hairConfig;
    internal ClothesUpConfig? clothesUpConfig;
    internal ClothesDownConfig? clothesDownConfig;
    internal AccessoryInfoConfig[] accessoryInfoConfigs = [];
    AccessoryInfoConfig? _accessoryConfig;

    public bool IsOpen
    {
        get => SaveData.ReadSwitch(CONST_SAVE_CHARACTER + nameCharacter);
        set => SaveData.WriteBool(CONST_SAVE_CHARACTER + nameCharacter, value);
    }

    /// <summary>The name shown: the player's own for her model, when she may dress one.</summary>
    public string NameCharacter => isManualCustomization && Nuvex.gameConfig.IsEnableManualCustomCharacter
        ? SaveData.Instance.CharacterName
        : nameCharacter;

    public Template? Body => bodyResources.GetItem<Template>();
    public Texture? MainTexture => mainTextureBodyResources.GetItem<Texture>();
    public HairConfig Hair => hairConfig;
    public ClothesUpConfig? ClothesUp => clothesUpConfig;
    public ClothesDownConfig? ClothesDown => clothesDownConfig;
    public bool IsPaintHair => hairConfig.IsPaintHair;
    public bool IsPaintMannequin => isPaintMannequin;
    public bool IsManualCustomization => isManualCustomization;
    public Color MultiplyMainColorSkin => multiplyMainColorSkin;
    public Color MultiplyShadowColorSkin => multiplyShadowColorSkin;

    /// <summary>All her accessory groups as one, each group once; made at the first read and kept.</summary>
    public AccessoryInfoConfig Accessory => _accessoryConfig ??= new AccessoryInfoConfig
    {
        accessoryInfo = [.. accessoryInfoConfigs.Select(group => group.Accessory).Distinct().SelectMany(infos => infos)],
    };

    /// <summary>Where each extra picture goes, in the order of <see cref="AddTextures"/>.</summary>
    public CombineRenderTextures.UVOffset[] AddUVOffsetsTextureBody() =>
    [
        .. ExtraTextures.Select(extra => new CombineRenderTextures.UVOffset
        {
            UVMinOffset = extra.uvMinCoordinate,
            UVMaxOffset = extra.uvMaxCoordinate,
        }),
    ];

    public Texture?[] AddTextures() => [.. ExtraTextures.Select(extra => extra.Texture)];

    public void Load() { }

    IEnumerable<UVTextureConfig> ExtraTextures => addTexturesBodyResources.OfType<UVTextureConfig>();
}
