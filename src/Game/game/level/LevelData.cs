using Ads;
using Data;
using Velmora.Core;

namespace Game;

/// <summary>
/// How each day is made: the first days take the authored recipes and brassieres in order, later ones a random pick that
/// avoids the last ten; once made, a day is stored, so that it always comes back the same.
/// </summary>
sealed class LevelData(string name = "") : Config(name)
{
    const int Remembered = 10;

    internal required BrassiereConfigCollection brassiereConfigCollection;
    internal LevelVariants levelVariantsCollection = new();
    internal required ComboMaterialCollection mainComboMaterialCollection;
    internal ComboMaterialCollection? girlCollectionComboMaterialCollection;

    QueueDataIndexing queueDataIndexingComboMaterial = new(0, Remembered);
    QueueDataIndexing queueDataIndexingBrassiereConfig = new(0, Remembered);
    int initIndexBraConfig, initIndexBackgroundWall, initIndexComboMaterials, initIndexGirlCharacter;

    static NuvexGameConfig Flags => Nuvex.gameConfig;
    static SaveData Save => SaveData.Instance;

    public LevelVariants LevelVariantsCollection => levelVariantsCollection;
    public int[] MultiplyLikesLevelVariants => levelVariantsCollection.MultiplyLikesLevelVariants;
    public InitIndexLevel GetInitIndexLevel => new(initIndexBraConfig, initIndexBackgroundWall, initIndexComboMaterials, initIndexGirlCharacter);

    /// <summary>Asked for by the menu's rank bar, which walks it: there is no such list, so it is empty.</summary>
    public List<int> GetCharacterCollectionRequirementDayToRank => [];

    public void Init()
    {
        queueDataIndexingBrassiereConfig = new QueueDataIndexing(brassiereConfigCollection.Count, Remembered);
        queueDataIndexingComboMaterial = new QueueDataIndexing(SelectComboMaterialCollection().Count, Remembered);
        levelVariantsCollection.Init();
        (initIndexBraConfig, initIndexBackgroundWall, initIndexComboMaterials, initIndexGirlCharacter) = (0, 0, 0, 0);
    }

    public ComboMaterialCollection SelectComboMaterialCollection() =>
        Flags.IsEnableGirlCollection && girlCollectionComboMaterialCollection is { } girls ? girls : mainComboMaterialCollection;

    /// <summary>A day rebuilt from its stored record; null when it has none that can be read.</summary>
    public LevelInfo? LoadLevelAndDecor(int level)
    {
        if (Save.LoadLevelRecord(level) is not { } record)
            return null;

        (initIndexComboMaterials, initIndexBraConfig, initIndexGirlCharacter) = (record.Combo, record.Bra, GirlOrFirst(record.Girl));
        var recipe = SelectComboMaterialCollection().GetToIndex(record.Combo);
        var brassiere = Flags.IsEnableLevelVariants
            ? levelVariantsCollection.GetToIndex(record.Bra).GetToIndex(StoredVariant(level))
            : brassiereConfigCollection.GetToIndex(record.Bra);
        queueDataIndexingComboMaterial.WriteIndex(record.Combo);
        queueDataIndexingBrassiereConfig.WriteIndex(record.Bra);
        return new LevelInfo(recipe, brassiere, GirlAt(initIndexGirlCharacter));
    }

    /// <summary>A day from its record, made and stored first when it has none.</summary>
    public LevelInfo GetLevel(int level)
    {
        if (LoadLevelAndDecor(level) is { } stored)
            return stored;

        var made = NewLevel(level);
        Save.SaveLevel(level, initIndexComboMaterials, initIndexBraConfig, initIndexGirlCharacter);
        return made;
    }

    /// <summary>A fresh pick of recipe and brassiere for a day, with the model of the day before; nothing is read or stored.</summary>
    public LevelInfo NewLevel(int level)
    {
        var recipes = SelectComboMaterialCollection();
        int i = level - 1;
        if (i >= 0 && i < recipes.Count)
            queueDataIndexingComboMaterial.WriteIndex(i);
        else
            i = queueDataIndexingComboMaterial.GetIndex();

        initIndexComboMaterials = i;
        var recipe = recipes.GetToIndex(i);

        int j = Math.Max(0, level - 1);
        BraConfig brassiere;
        if (Flags.IsEnableLevelVariants)
        {
            int count = levelVariantsCollection.Count;
            if (j >= count && count > 0)
                j %= count;

            brassiere = levelVariantsCollection.GetToIndex(j).GetToIndex(StoredVariant(level));
        }
        else
        {
            if (j < brassiereConfigCollection.Count)
                queueDataIndexingBrassiereConfig.WriteIndex(j);
            else
                j = queueDataIndexingBrassiereConfig.GetIndex();

            brassiere = brassiereConfigCollection.GetToIndex(j);
        }

        initIndexBraConfig = j;

        // A day not made before keeps the model of the day before it, even in a run that has not loaded that day.
        if (Save.LoadLevelRecord(level - 1) is { } before)
            initIndexGirlCharacter = GirlOrFirst(before.Girl);

        var girl = Flags.IsEnableManualCustomCharacter ? GirlAt(initIndexGirlCharacter) : null;
        return new LevelInfo(recipe, brassiere, girl);
    }

    /// <summary>Stores the day in play again with another model.</summary>
    public void SaveOpenGirl(int index)
    {
        GetLevel(Save.Level);
        initIndexGirlCharacter = GirlOrFirst(index);
        Save.SaveLevel(Save.Level, initIndexComboMaterials, initIndexBraConfig, initIndexGirlCharacter);
    }

    /// <summary>Makes the day in play anew with the first model, stores it and gives it back as stored.</summary>
    public LevelInfo SaveNextOpenGirl()
    {
        NewLevel(Save.Level);
        initIndexGirlCharacter = 0;
        Save.SaveLevel(Save.Level, initIndexComboMaterials, initIndexBraConfig, initIndexGirlCharacter);
        return GetLevel(Save.Level);
    }

    public LevelVariantConfig GetCurrentVariantLevel() => levelVariantsCollection.GetToIndex(initIndexBraConfig);

    public int GetMultiplyLikesLevelVariants() => levelVariantsCollection.GetMultiplyLikes();

    /// <summary>The stored variant of a day, or 0 when there is none or it is not one of the variants.</summary>
    int StoredVariant(int level)
    {
        int variant = Flags.IsEnableLevelVariants ? Save.LoadVariantsLevel(level) : 0;
        return variant >= 0 && variant < MultiplyLikesLevelVariants.Length ? variant : 0;
    }

    static int GirlOrFirst(int index) => index < (ShopCustomization.Instance?.GetOnlyGirlCharacters()?.Length ?? 0) ? index : 0;

    static CharacterConfig? GirlAt(int index) =>
        ShopCustomization.Instance?.GetOnlyGirlCharacters() is { Length: > 0 } girls
            ? girls[GirlOrFirst(index)].GetObject() as CharacterConfig
            : null;

    /// <summary>The indexes of the day last loaded or made, as the shop and the reward screens read them.</summary>
    public sealed class InitIndexLevel(int bra, int backgroundWall, int combo, int girl)
    {
        public int InitIndexBraConfig => bra;
        public int InitIndexBackgroundWall => backgroundWall;
        public int InitIndexComboMaterials => combo;
        public int InitIndexGirlCharacter => girl;
    }
}
