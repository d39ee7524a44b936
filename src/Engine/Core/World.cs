using Microsoft.Extensions.Logging;

namespace Velmora.Engine;

/// <summary>All of the engine's state, and the frame that advances it. One world runs at a time, on one thread.</summary>
public sealed class World : IDisposable
{
    static readonly NoPlatform NoPlatformAtAll = new();
    static World? current;

    readonly WorldSettings settings;
    readonly Clock clock = new();
    readonly Dice random;
    readonly Preferences preferences;
    readonly Input input = new();
    readonly UiPointer ui = new();
    readonly Display display = new();
    readonly Application application;
    readonly SceneLoader scenes = new();
    readonly Resources resources = new();
    readonly Container container = new();
    readonly RoutineRunner routines = new();
    readonly TweenRunner tweens = new();
    readonly Lifecycle lifecycle = new();
    readonly Physics physics = new();
    readonly Mixer mixer = new();
    readonly CancellationTokenSource ending = new();
    readonly List<Task> alongside = [];
    IGraphics? graphics;

    /// <summary>Makes a world and makes it the current one.</summary>
    public World(WorldSettings settings)
    {
        this.settings = settings;
        random = new Dice(settings.Seed);
        application = new Application { Addresses = settings.Addresses };
        current = this;
        preferences = new Preferences(settings.PreferencesFile is { } path ? new PreferenceFile(path, new Disk()) : null);
    }

    public static Clock Clock => Current.clock;
    public static Dice Random => Current.random;
    public static Input Input => Current.input;
    public static UiPointer Ui => Current.ui;
    public static Physics Physics => Current.physics;
    public static Mixer Mixer => Current.mixer;
    public static Display Display => Current.display;
    public static Application Application => Current.application;
    public static SceneLoader Scenes => Current.scenes;
    public static Resources Resources => Current.resources;
    public static Preferences Preferences => Current.preferences;
    public static Container Container => Current.container;
    public static RoutineRunner Routines => Current.routines;
    public static TweenRunner Tweens => Current.tweens;

    /// <summary>Cancelled when this world ends: work on other threads for it stops there.</summary>
    public static CancellationToken Ending => Current.ending.Token;

    /// <summary>
    /// Keeps work on another thread that stops at <see cref="Ending"/>: the world waits for it before it ends, so that no
    /// such work runs on into a world that is gone. Work that succeeds is forgotten once done, with what it made; work that
    /// fails is kept, for its failure to be logged as the world ends.
    /// </summary>
    public static Task Alongside(Task work)
    {
        var world = Current;
        lock (world.alongside)
        {
            // Work whose waiters woke before it was forgotten is forgotten as the next comes.
            world.alongside.RemoveAll(static done => done.IsCompletedSuccessfully);
            world.alongside.Add(work);
        }

        work.ContinueWith(static (done, list) =>
        {
            lock (list!)
                ((List<Task>)list).Remove(done);
        }, world.alongside, CancellationToken.None, TaskContinuationOptions.NotOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return work;
    }

    public static IPlatform Platform => Current.settings.Platform ?? NoPlatformAtAll;

    /// <summary>The folder that keeps the player's files between runs.</summary>
    public static string DataFolder => Current.settings.DataFolder;

    internal static Lifecycle Lifecycle => Current.lifecycle;
    internal static IGraphics? Graphics => Current.graphics ??= Current.settings.Graphics?.Invoke();
    internal static ILogger? Logger => current?.settings.Logger;

    static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The enabled components of a type on active objects, oldest first. The list is live: walk it by index.</summary>
    public static IReadOnlyList<T> Running<T>() where T : class => Lifecycle.Running<T>();

    /// <summary>Runs one frame. <paramref name="draw"/> is called when the frame is ready to be seen.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        clock.Advance(seconds);
        scenes.RunPending();
        lifecycle.RunStarts();

        input.BeginFrame();
        ui.Step();

        while (clock.TakeFixedStep())
        {
            lifecycle.Run(Phase.FixedStep);
            physics.Triggers.Step();
        }

        lifecycle.Run(Phase.Update);
        routines.Resume();
        tweens.Step(clock.Delta);
        lifecycle.Run(Phase.Animate);
        lifecycle.Run(Phase.LateUpdate);
        Layout.SettleAll();

        draw?.Invoke();

        routines.ResumeAtEndOfFrame();
        lifecycle.RunDestruction();
        preferences.EndFrame();
    }

    /// <summary>Tells the game that it lost or regained the player's attention. Losing it releases the pointer.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            input.Cancel();

        lifecycle.Notify(component => component.OnPause(paused));
        preferences.EndFrame();
    }

    /// <summary>Gives the quit notice, saves the last changes and ends the world.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        lifecycle.Notify(component => component.OnQuit());
        preferences.Close();
        ending.Cancel();
        WaitForWorkAlongside();
        ending.Dispose();
        current = null;
    }

    void WaitForWorkAlongside()
    {
        Task[] all;
        lock (alongside)
            all = [.. alongside];

        foreach (var work in all)
        {
            ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
            if (work.Exception is { } failure)
                Log.Error("Work alongside the world failed.", failure.Flatten().InnerException);
        }
    }
}
