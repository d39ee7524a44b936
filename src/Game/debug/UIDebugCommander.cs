namespace Velmora.GameDebug;

/// <summary>A developer's way out: three fingers on the screen at once end the run.</summary>
sealed class UIDebugCommander : Component
{
    protected override void OnUpdate()
    {
        if (World.Input.TouchCount > 2)
            World.Application.Quit();
    }
}
