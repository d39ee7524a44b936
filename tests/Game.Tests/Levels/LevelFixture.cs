using Data;
using Game;

namespace Velmora.Game.Tests.Levels;

/// <summary>A store and a set of days made of numbered recipes and brassieres, for the level's rules to pick from.</summary>
sealed class LevelFixture
{
    public LevelFixture(int recipes, int brassieres)
    {
        new SceneObject("SaveData").With(new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
        Recipes = [.. Enumerable.Range(0, recipes).Select(static i => Recipe($"R{i}", Colour("Blush")))];
        Brassieres = [.. Enumerable.Range(0, brassieres).Select(static i => new BraConfig($"B{i}") { _braPath = $"Brassieres/B{i}" })];
        Data = new LevelData("Days")
        {
            brassiereConfigCollection = new BrassiereConfigCollection { braConfig = Brassieres },
            mainComboMaterialCollection = new ComboMaterialCollection { comboMaterials = Recipes, _comboMaterialsInfoPlus = new() },
        };
        Data.Init();
    }

    public ComboMaterialsInfo[] Recipes { get; }
    public BraConfig[] Brassieres { get; }
    public LevelData Data { get; }

    public static SaveData Save => SaveData.Instance;

    public int RecipeOf(LevelInfo level) => Array.IndexOf(Recipes, level.ComboMaterialsInfo);

    public int BrassiereOf(LevelInfo level) => Array.IndexOf(Brassieres, level.BrassiereConfig);

    public static ComboMaterialsInfo Recipe(string name, params MaterialInfo[] colours) => new(name) { materialInfos = colours };

    public static MaterialInfo Colour(string name, uint main = 0xFFFFFF) => new(name) { mainColor = Color.Hex(main) };
}
