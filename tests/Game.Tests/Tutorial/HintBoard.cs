using Data;
using Extensions;
using Tutorial;
using Velmora.Core.Ui;
using Velmora.Engine.Tests;

namespace Velmora.Game.Tests.Tutorial;

/// <summary>A canvas of buttons for the finger to visit, with a record of where it pressed, in order.</summary>
sealed class HintBoard
{
    readonly TestWorld game;
    readonly SceneObject canvas;
    readonly Dictionary<Transform, string> names = [];

    public HintBoard(TestWorld game)
    {
        this.game = game;
        canvas = new SceneObject("Board", new UiRect()).With(new Canvas()).Spawn();
        if (SaveData.Instance is null)
            new SceneObject("Save").With(new SaveData { subsConfig = new SubsConfig { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
    }

    public Transform Canvas => canvas.Transform;

    /// <summary>A button, with a face as its first child, at a place of its own on the board.</summary>
    public ButtonController Button(string name, string? prefix = null, int index = 0)
    {
        var button = new ButtonController();
        var face = new SceneObject("Face", new UiRect());
        var look = new SceneObject(name, new UiRect { SizeDelta = new Vector2(120) }).With(new Image(), button).Holding(face);
        look.UiRect.AnchoredPosition = new Vector2(150 * names.Count - 400, 300);
        look.Spawn(canvas.Transform);
        names[look.Transform] = name;
        names[face.Transform] = name;
        if (prefix is not null)
            ContainerExtensions.AddPanelsParams(TutorialData.Id(prefix, index), button);
        return button;
    }

    /// <summary>Places a built hint on the board.</summary>
    public SceneObject Add(SceneObject hint) => hint.Spawn(canvas.Transform);

    /// <summary>The names of the buttons that the finger pressed on over a while, in order; "?" for a press on none.</summary>
    public List<string> Presses(ClipPlayer finger, float seconds)
    {
        List<string> pressed = [];
        var last = finger.SceneObject.IsActive ? finger.Current : null;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            var now = finger.SceneObject.IsActive ? finger.Current : null;
            if (now is { Name: TutorialStage.PressClip } && now != last)
                pressed.Add(Under(finger.Transform));
            last = now;
        }

        return pressed;
    }

    string Under(Transform finger) =>
        names.FirstOrDefault(pair => Vector3.Distance(pair.Key.Position, finger.Position) < 1).Value ?? "?";

    public void Press()
    {
        World.Input.Press();
        game.Step();
    }

    public void Release()
    {
        World.Input.Release();
        game.Step();
    }
}
