/*
 * Loads and unloads a fixed list of scenes one after another, then sets a static flag and raises a
 * static event to say the warm-up is over. LaunchDataPreloader starts both a chain of load and
 * unload callbacks and a routine that waits for the task count. The chain announces each scene's
 * name through the static events of TaskProgress, whose handlers here mark the matching task and
 * recount.
 */
namespace Game;

/// <summary>Warms up the most used panels by loading and unloading their scenes, one at a time.</summary>
sealed class DataPreloader : Component
{
    public static readonly IReadOnlyList<string> WarmUpScenes =
    [
        GameScenes.InstagramPhotoPreview, GameScenes.Instgram, GameScenes.MainUI, GameScenes.Personalization, GameScenes.Show,
        GameScenes.InstagramPhoto, GameScenes.Menu, GameScenes.RewardRank, GameScenes.RateUs, GameScenes.Settings,
    ];

    /// <summary>When false, the warm-up is skipped.</summary>
    internal bool isPrelaod = true;

    readonly List<string> uiProgress = [];
    readonly List<TaskProgress> taskProgresses = [];
    int progress;
    int currentProgress;

    public static event Action? OnStartPreload;
    public static event Action? OnComplete;

    public event Action<float>? OnProgressChanged;

    /// <summary>The warm-up has finished, or was skipped.</summary>
    public static bool IsCompletePreload { get; private set; }

    /// <summary>The largest share of the tasks that has been complete.</summary>
    public static float Progress { get; private set; }

    public bool IsProgress => currentProgress >= progress;

    public void LaunchDataPreloader()
    {
        // A skipped warm-up finishes inside this call, so handlers of OnComplete must be attached
        // before it.
        if (!isPrelaod)
        {
            Finish();
            return;
        }

        TaskProgress.OnComplete += GetTaskProgress;
        TaskProgress.OnChangedState += CheckState;
        // Must precede the routine: while both counts are 0, IsProgress is already true and the
        // wait would end at once.
        InitData();
        StartRoutine(WaitForTasks());
        PreloadData(index: 0);
    }

    protected override void OnDestroy()
    {
        // Static events would keep a destroyed component reachable. After a skipped warm-up there
        // is nothing to remove, and these lines do nothing.
        TaskProgress.OnComplete -= GetTaskProgress;
        TaskProgress.OnChangedState -= CheckState;
    }

    static void Finish()
    {
        IsCompletePreload = true;
        OnComplete?.Invoke();
    }

    void InitData()
    {
        // Names must be distinct, because GetTaskProgress completes only the first match; a
        // repeated name would leave a task open and the wait endless.
        taskProgresses.AddRange(WarmUpScenes.Select(static name => new TaskProgress(name)));
        uiProgress.AddRange(WarmUpScenes);
        progress += taskProgresses.Count;
    }

    IEnumerable<Wait> WaitForTasks()
    {
        OnStartPreload?.Invoke();
        yield return Wait.Until(() => IsProgress);
        yield return Wait.For(World.Resources.ReleaseUnusedAndGiveBack());
        Finish();
        Log.Info("Finish preload data game");
    }

    void PreloadData(int index) =>
        World.Scenes.Load(uiProgress[index]).Completed += () =>
            World.Scenes.Unload(uiProgress[index]).Completed += () => OnWarmedUp(index);

    void OnWarmedUp(int index)
    {
        if (index < uiProgress.Count - 1)
        {
            // Sends the index, not the number done: with ten scenes the first sends 0 and the
            // ninth 0.8, while the last sends nothing.
            OnProgressChanged?.Invoke((float)index / uiProgress.Count);
            PreloadData(index + 1);
        }

        TaskProgress.Invoke(uiProgress[index]);
    }

    void GetTaskProgress(string name) => taskProgresses.Find(task => task.Name == name)?.Complete();

    void CheckState()
    {
        currentProgress = taskProgresses.Count(static task => task.IsComplete);
        // Three of ten tasks done gives 0.3; the maximum keeps the static value from falling.
        Progress = Math.Max(Progress, (float)currentProgress / progress);
    }

    /// <summary>One step of the warm-up, known by its name.</summary>
    public sealed class TaskProgress(string name)
    {
        public static event Action<string>? OnComplete;
        public static event Action? OnChangedState;

        public string Name => name;
        public bool IsComplete { get; private set; }

        /// <summary>Announces that the task of this name has finished.</summary>
        public static void Invoke(string name) => OnComplete?.Invoke(name);

        public void Complete()
        {
            IsComplete = true;
            OnChangedState?.Invoke();
        }
    }
}
