/*
 * Gives shop tests a fresh save, a publisher whose flags they can set, and short builders for
 * catalogues. Elements and models go into sections, gifts into packs, and Catalogue joins both;
 * Spawn puts the result into a scene for tests that need the shop itself. The save is spawned in
 * the constructor, so derived tests can set Save.Level in theirs.
 */
using Ads;
using Data;
using Velmora.Publisher;

namespace Velmora.Game.Tests.Shop;

/// <summary>A saved game with remote flags that a test sets, and small catalogues made to show one rule at a time.</summary>
public abstract class ShopTest : GameTest
{
    internal readonly NuvexGameConfig Flags = new();

    protected ShopTest()
    {
        new SceneObject("SaveData").With(new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
        NuvexApp.init(new LocalPublisher(new RemoteSettings { GameSettings = Flags }, Game.Folder), "key");
    }

    internal static SaveData Save => SaveData.Instance;

    /// <summary>
    /// The -99 marks a missing key, so that a stored 0 can be told from nothing stored.
    /// </summary>
    internal static int Stored(string key) => SaveService.TryGetSavedIntValue(key, out int value) ? value : -99;

    internal static ShopElementCollection Element(string name, params int[] days) =>
        new(name) { iconResources = new(), requirementDays = days };

    /// <summary>
    /// Each call makes a new config, so two models of the same name are still different to a
    /// comparison by reference.
    /// </summary>
    internal static ShopElementCollection Model(string name, params int[] days)
    {
        var element = Element(name, days);
        element.itemElement = Girl(name);
        return element;
    }

    internal static CharacterConfig Girl(string name) => new(name)
    {
        nameCharacter = name,
        bodyResources = new(),
        mainTextureBodyResources = new(),
        hairConfig = new() { hairResources = new() },
    };

    internal static ShopCollection Section(TypeShopCollection type, bool empty, params ShopElementCollection[] elements) =>
        new() { typeShopCollection = type, isHaveDefaultSpaceElement = empty, shopElementsOneSectionCollections = elements };

    internal static RequirementShopCollection Pack(int day, params ContainerShopElement[] contents) =>
        new() { requirementDay = day, elements = contents };

    internal static ContainerShopElement Gift(ShopElementCollection element, TypeShopCollection section = TypeShopCollection.Models) =>
        new(new ContainerLevelReward(element, TypeContainerLevelReward.Item), section);

    /// <summary>
    /// A bonus gift is known by its reward type; its element has no days.
    /// </summary>
    internal static ContainerShopElement BonusGift() =>
        new(new ContainerLevelReward(Element("bonus"), TypeContainerLevelReward.BonusLevel));

    /// <summary>A catalogue of the given sections whose two modes share the packs and a periodic schedule.</summary>
    internal static ShopCollections Catalogue(ShopCollection[] sections, params RequirementShopCollection[] packs)
    {
        // Both modes hold the same schedule object, so a changed Period or an Init reaches both.
        // The pack lists are separate, but their packs are shared.
        var schedule = new PeriodicSchedule();
        return new()
        {
            shopCollections = sections,
            requirementShopCollections = [.. packs],
            requirementGirlCollections = [.. packs],
            shopBonusLevelConfig = schedule,
            girlBonusLevelConfig = schedule,
        };
    }

    internal static ShopCustomization Spawn(ShopCollections catalogue)
    {
        new SceneObject("Shop").With(new ShopCustomization { shopCollections = catalogue }, out var shop).Spawn();
        return shop;
    }

    /// <summary>Bonus levels every <see cref="Period"/> days from the day of the last pack, which it is told at start-up.</summary>
    internal sealed class PeriodicSchedule : IBonusLevelSchedule
    {
        public int Period = 5;
        public int EndLevel = -1;

        public bool IsWillBonusLevel => IsPeriodic(Save.Level);

        public void Init(int endLevelContent) => EndLevel = endLevelContent;

        /// <summary>
        /// The end is not included: with EndLevel 10 and Period 5, levels 10 to 20 give 10 and 15.
        /// A start beyond the end gives an empty list, since Range would throw on a negative count.
        /// </summary>
        public List<int> GetLevels(int startLevel, int end) => [.. Enumerable.Range(startLevel, Math.Max(0, end - startLevel)).Where(IsPeriodic)];

        /// <summary>
        /// The members that throw are not needed by these tests; a test that reaches one fails at
        /// once instead of working with a made-up answer.
        /// </summary>
        public int GetItemToIndex(int index) => throw new NotSupportedException();

        public List<int> GetRangeLevels(int startLevel, int lengthLevel) => throw new NotSupportedException();

        public List<int> GetRangeLevelsToCurrentLevel(int length) => throw new NotSupportedException();

        public List<int> GetIncludingRangeLevels(int length) => throw new NotSupportedException();

        public List<int> GetLevelsToRangeLevel(int start, int end) => throw new NotSupportedException();

        public List<int> GetOutLevelToRangeLevel(int start, int end) => throw new NotSupportedException();

        /// <summary>
        /// Levels before EndLevel count as well, because a negative multiple also leaves 0: level 5
        /// with EndLevel 20 gives -15 and is a bonus level. Period must not be 0.
        /// </summary>
        bool IsPeriodic(int level) => (level - EndLevel) % Period == 0;
    }
}
