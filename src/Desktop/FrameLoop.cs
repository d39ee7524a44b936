using System.Diagnostics;
using SDL;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;

namespace Velmora.Desktop;

/// <summary>Steps and shows the world on the real clock, and sleeps for what is left of each frame.</summary>
sealed class FrameLoop(World world, Window window, Renderer renderer)
{
    const int UnseenFrameRate = 15;

    readonly EventPump events = new(world, window);
    readonly Stopwatch clock = new();
    TimeSpan lastFrame;
    TimeSpan nextFrame;

    /// <summary>Runs until the window is closed, the game asks to quit or the token is cancelled.</summary>
    public void Run(CancellationToken quit)
    {
        Action draw = renderer.DrawFrame;
        window.Show();
        window.WaitForDisplay(true);
        clock.Start();

        while (!quit.IsCancellationRequested && !World.Application.IsQuitRequested && events.Pump())
        {
            if (window.CanBeSeen)
            {
                world.Step(TakeElapsedSeconds(), draw);
                window.Present();
                SleepUntilNextFrame(World.Application.TargetFrameRate);
            }
            else
            {
                world.Step(TakeElapsedSeconds());
                SleepUntilNextFrame(UnseenFrameRate);
            }
        }
    }

    float TakeElapsedSeconds()
    {
        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }

    // Each frame is due one period after the last was due, so oversleeping does not add up; lost time is not made good.
    void SleepUntilNextFrame(int frameRate)
    {
        var now = clock.Elapsed;
        nextFrame += TimeSpan.FromSeconds(1.0 / frameRate);
        if (nextFrame > now)
            SDL3.SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
