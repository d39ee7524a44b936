using Ads;
using Character;
using CreativeDebug;
using UI;
using UiManager = Velmora.Core.Ui.UiManager;

namespace Game;

/// <summary>Makes a level's stages, launches them one after another with the camera moving to each, and destroys them.</summary>
sealed class ModuleManager : Component
{
    /// <summary>The stages in order: press, design, presentation.</summary>
    internal Template<ModuleBase>[] modules = [];

    readonly List<ModuleBase> activeModules = [];
    int indexModule;

    static UiManager UiManager => World.Container.Resolve<UiManager>();

    public int CurrentIndexModule => indexModule;

    /// <summary>The template of the current stage.</summary>
    public Template<ModuleBase>? GetActiveModule => indexModule < modules.Length ? modules[indexModule] : null;

    /// <summary>The stages made for the level in play, in order.</summary>
    public IReadOnlyList<ModuleBase> ActiveModules => activeModules;

    protected override void OnWake() => new CreativeMonoDebug().CreativeInitDebug("SkipModule", SkipModule);

    public void GenerateModules()
    {
        if (activeModules.Count > 0)
            DestroyCurrentModules();

        foreach (var template in modules)
        {
            var module = template.Instantiate();
            activeModules.Add(module);
            if (activeModules.Count > 1)
                module.SceneObject.SetActive(false);

            module.OnComplete += NextModule;
        }
    }

    public void InitModules(LevelInfo levelInfo)
    {
        foreach (var module in activeModules)
            module.Init(levelInfo, UiManager);
    }

    public void CurrentLaunchModule() => activeModules[indexModule].Launch();

    /// <summary>Moves on from a stage that is done to the next, unless it is the last.</summary>
    public void NextModule()
    {
        if (indexModule >= activeModules.Count - 1)
            return;

        activeModules[indexModule + 1].SceneObject.SetActive(true);
        activeModules[indexModule].NextAction();
        indexModule++;
        activeModules[indexModule].Launch();

        int arrived = indexModule;
        CameraManager.Instance.MoveTo(arrived, () =>
        {
            if (arrived - 1 < activeModules.Count && activeModules[arrived - 1].Exists())
                activeModules[arrived - 1].SceneObject.SetActive(false);

            GameAnalytics.AnalyticsCompleteLevelAndModule(arrived - 1);
        }, false);

        if (indexModule - 1 >= 1)
            NuvexAdsManager.LaunchInterstitial(NuvexAdsType.InterstitialSwitchModule);
    }

    /// <summary>Goes back one stage; the one left is switched off and the model hidden once the camera has arrived.</summary>
    public void PrevLaunchModule(Action? onComplete)
    {
        activeModules[indexModule].PrevAction();
        indexModule--;
        var current = activeModules[indexModule];
        current.SceneObject.SetActive(true);
        current.Launch();

        int arrived = indexModule;
        CameraManager.Instance.MoveTo(arrived, () =>
        {
            onComplete?.Invoke();
            if (arrived + 1 < activeModules.Count && activeModules[arrived + 1].Exists())
                activeModules[arrived + 1].SceneObject.SetActive(false);

            CharactersManager.Instance?.EnableCharacter(false);
        }, false);
    }

    /// <summary>Starts straight at a stage, with the camera already there.</summary>
    public void LaunchModuleToIndex(int index)
    {
        indexModule = index;
        foreach (var module in activeModules)
            module.SceneObject.SetActive(false);

        activeModules[index].SceneObject.SetActive(true);
        activeModules[index].Launch();
        CameraManager.Instance.MoveTo(index, null, true);
    }

    /// <summary>The developer command that ends the stage in play as if it had been done.</summary>
    void SkipModule()
    {
        if (activeModules.Count == 0)
            return;

        UIParameters.Instagram = true;
        activeModules[indexModule].Complete();
    }

    public void DestroyCurrentModules()
    {
        foreach (var module in activeModules)
        {
            module.OnComplete -= NextModule;
            if (module.Exists())
                module.SceneObject.Destroy();
        }

        activeModules.Clear();
        indexModule = 0;
    }
}
