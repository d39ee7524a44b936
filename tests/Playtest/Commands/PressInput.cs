using Game;

namespace Velmora.Playtest;

// The press stage's input mode is a value of its scene; a script may switch it to play the other mode.
partial class Playthrough
{
    public void PressInput(string mode)
    {
        var press = GameManager.Instance.SceneObject.Get<ModuleManager>().ActiveModules.OfType<PressModule>().FirstOrDefault()
            ?? throw new PlaytestException("The press stage is not in play.");

        press.typeGamePlayMaterial = mode switch
        {
            "tap" => PressModule.TypeGamePlayMaterial.Tap,
            "drag" => PressModule.TypeGamePlayMaterial.Press,
            _ => throw new PlaytestException("The press takes \"tap\" or \"drag\"."),
        };
    }
}
