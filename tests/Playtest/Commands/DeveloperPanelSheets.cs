using Velmora.Content;

namespace Velmora.Playtest;

// The developer's panel, which removes itself in the frame that it wakes: its layout alone, with every row and the mode
// drawer open, over what the window shows.
partial class Playthrough
{
    public void DeveloperPanelShot(string file)
    {
        var panel = DebugCanvasLayout.Look(out _).Spawn();
        try
        {
            Run(0.1f);
            Shot(file);
        }
        finally
        {
            panel.Destroy();
            Run(0.1f);
        }

        ThrowIfErrorLogged();
    }
}
