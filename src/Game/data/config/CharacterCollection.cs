using Ads;

namespace Data;

/// <summary>The models of the girl collection, each with the day from which she can be won.</summary>
sealed class CharacterCollection(string name = "") : Config(name), IResourcesLoader
{
    internal CharacterConfig[] characterConfigCollection = [];
    internal CharacterRequirementCollection[] characterRequirementCollections = [];

    public int CountMainCollection => characterConfigCollection.Length;
    public int CountRequirementDayCollection => characterRequirementCollections.Length;

    public void Load()
    {
        foreach (var record in characterRequirementCollections)
            record.Repeat();
    }

    /// <summary>One model of the girl collection and her icons.</summary>
    public sealed class CharacterRequirementCollection
    {
        internal required CharacterConfig characterConfigCollection;

        /// <summary>The level from which she can be won.</summary>
        internal int requirementDay;
        internal required ItemResources iconCollection;
        internal required ItemResources iconProgress;

        public CharacterConfig CharacterConfigCollection => characterConfigCollection;
        public int RequirementDay => requirementDay;
        public Sprite? Icon => iconCollection.GetItem<Sprite>();
        public Sprite? IconProgress => iconProgress.GetItem<Sprite>();

        /// <summary>Whether she is due, still closed, and may be won by watching an advert.</summary>
        public bool IsAds => Nuvex.gameConfig.IsEnableRVGirlCollection && SaveData.Instance.Level >= requirementDay + 1 &&
            !characterConfigCollection.IsOpen;

        public void Repeat()
        {
            iconCollection.Repeat(iconCollection);
            iconProgress.Repeat(iconProgress);
        }
    }
}
