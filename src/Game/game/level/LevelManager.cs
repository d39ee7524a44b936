using Ads;
using CreativeDebug;
using Data;

namespace Game;

/// <summary>The level in play, as the rest of the game reaches it. Its start must come before the game controller's.</summary>
sealed class LevelManager : Component
{
    internal required LevelData levelData;
    internal WallLocation? wallLocation;

    public LevelInfo? CurrentLevel { get; set; }
    public LevelData LevelData => levelData;
    public WallLocation? WallLocation => wallLocation;
    public LevelData.InitIndexLevel GetInitIndexLevel => levelData.GetInitIndexLevel;
    public LevelVariantConfig CurrentVariantLevel => levelData.GetCurrentVariantLevel();
    public int[] MultiplyLikesLevelVariants => levelData.MultiplyLikesLevelVariants;
    public List<int> GetCharacterCollectionRequirementDayToRank => levelData.GetCharacterCollectionRequirementDayToRank;

    static SaveData Save => SaveData.Instance;

    protected override void OnStart() => levelData.Init();

    public void InitLevelSettings(int selectLevel)
    {
        CurrentLevel = levelData.GetLevel(selectLevel < 0 ? Save.Level : selectLevel);
    }

    public void LoadingDataLevel() => CurrentLevel = levelData.LoadLevelAndDecor(Save.Level);

    /// <summary>The level of a day, or of the day in play for a negative one, always as its stored record gives it.</summary>
    public LevelInfo? GenerateCurrentLevel(int selectLevel)
    {
        int level = selectLevel < 0 ? Save.Level : selectLevel;
        CurrentLevel = levelData.LoadLevelAndDecor(level) ?? levelData.GetLevel(level);
        if (!DebugCanvas.IsCustomMode)
            InitLevelSettings(selectLevel);

        return CurrentLevel;
    }

    public LevelInfo? LoadLevelAndDecor(int level) => levelData.LoadLevelAndDecor(level);

    public void SaveNextOpenGirl() => CurrentLevel = levelData.SaveNextOpenGirl();

    public void SaveOpenGirl(int index) => levelData.SaveOpenGirl(index);

    public int GetMultiplyLikesLevelVariants() => levelData.GetMultiplyLikesLevelVariants();

    /// <summary>Where the multiplier of the day's variant stands among the multipliers; -1 when it is none of them.</summary>
    public int GetMiltiplyIndex() => Array.IndexOf(MultiplyLikesLevelVariants, GetMultiplyLikesLevelVariants());

    /// <summary>The model offered next, when models are chosen by hand: the first model of the shop's last pack.</summary>
    public CharacterConfig? GetNextCharacterConfig()
    {
        if (!Nuvex.gameConfig.IsEnableManualCustomCharacter)
            return null;

        return ShopCustomization.Instance?.GetLastRequirementShopElements()?.ElementCollections
            .FirstOrDefault(static container => container.TypeShopCollection == TypeShopCollection.Models)?
            .Element?.GetObject() as CharacterConfig;
    }

    /// <summary>The brassiere last made, item kind by index; nothing in the game stores it.</summary>
    public Dictionary<ItemType, int> LoadLastBrassiere()
    {
        var indexes = new Dictionary<ItemType, int>();
        string[] fields = Save.LoadLastBrassiere().Split('#');
        foreach (string field in fields.Take(fields.Length - 1))
        {
            string[] pair = field.Split('%');
            if (pair.Length == 2 && Enum.TryParse(pair[0], out ItemType type) &&
                int.TryParse(pair[1], System.Globalization.CultureInfo.InvariantCulture, out int index))
                indexes[type] = index;
        }

        return indexes;
    }
}
