/*
 * Starts the whole game with a local publisher and steps it to the menu, so that derived tests can
 * read the loaded catalogue through short accessors. The accessors look their data up on each use,
 * so they must not be read before the constructor has finished.
 */
using Data;
using Game;
using Velmora.Content;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

/// <summary>The shipped catalogue, loaded through the running game, for tests of the rules it must obey.</summary>
public abstract class CatalogueTest : GameTest
{
    protected const int Days = 60;

    protected CatalogueTest()
    {
        Atelier.Start(new LocalPublisher(RemoteSettings.Load(), Game.Folder), AppSettings.Load().AppKey);
        // UiManager may still be null in the first frames, which counts as not yet at the menu;
        // the limit keeps a failed start from looping forever.
        for (int frame = 0; frame < 600 && Preloader.UiManager?.PanelName != GameScenes.Menu; frame++)
            Game.Step();
    }

    internal static CollectionsController Lookup => Preloader.CollectionsController;
    internal static BraConfig[] Bras => Catalogue.Brassieres.Config;
    internal static List<BraItem> Extended => Bras[0]._braCollectionAdditional;
    internal static List<ColorsInfo> PlusColours => Catalogue.Recipes.GetComboPlusColors();
    internal static List<PoseData> PlusPoses => Lookup.PlusPoseAnimationData.GetAllPoses();
    internal static List<BackgroundData> PlusBackgrounds => Lookup.BackgroundComboPlus.BackgroundData;
    internal static List<Rank> Ranks => Catalogue.Ranks.GetSwitcherRanksConfig.GetRanks();

    /// <summary>
    /// Single throws when the kind is missing or listed twice.
    /// </summary>
    internal static BraItem Kind(List<BraItem> items, ItemType type) => items.Single(item => item.ItemType == type);

    internal static int Count(ItemType type) => Kind(Extended, type).ItemDataResources.Count;
}
