using Ads;
using CreativeDebug;

namespace Data;

/// <summary>One brassiere: its model, and the design items of the normal and of the extended design stage.</summary>
sealed class BraConfig(string name = "") : Config(name)
{
    internal string _braName = "";
    internal required string _braPath;
    internal List<BraItem> _braCollections = [];
    internal List<BraItem> _braCollectionAdditional = [];
    internal ItemResources iconVariantLevel = new();

    /// <summary>The extended items whenever the service enables any extended design module.</summary>
    public List<BraItem> BraItemsCollections =>
        !DebugCanvas.IsCreativeDebugAllContentMode && Nuvex.gameConfig.IsEnableLevelVariantsPlus()
            ? _braCollectionAdditional
            : _braCollections;

    public Sprite? IconVariantLevel => iconVariantLevel.GetItem<Sprite>();

    /// <summary>Begins making ahead what <see cref="IconVariantLevel"/> needs, so that the choice of variant shows it without a pause.</summary>
    public Task PrepareIconVariantLevel() => World.Resources.Prepare(iconVariantLevel.Path);
    public string BraName => _braName;

    public Template? GetBraObject() => ItemResources.Load<Template>(_braPath);
}
