using Data;

namespace Velmora.Playtest;

/// <summary>What the game shows, and what it holds in memory.</summary>
sealed record GameState(string[] Panels, int Level, string[] Texts, int Objects, int Materials, int Textures, long Heap);

// Asking the game how it stands.
partial class Playthrough
{
    public GameState State()
    {
        // The collection comes first, so that assets that nothing refers to are not counted.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        return new GameState(
            [.. ShownPanels], SaveData.Instance.Level, Texts(), World.Scenes.AllObjects().Count(),
            Asset.CountLive<Material>(), Asset.CountLive<Texture>(), heap);
    }

    /// <summary>The texts that are on the screen, and neither faded out, shrunk to nothing nor masked away.</summary>
    public string[] Texts() => [.. World.Running<Label>().Where(IsVisible).Select(static label => label.Text)];

    static bool IsVisible(Label label)
    {
        var bounds = label.UiRect.ScreenBounds;
        for (var node = label.Transform; node is not null; node = node.Parent)
        {
            if (node.LocalScale.X * node.LocalScale.Y == 0
                || node.SceneObject.Find<CanvasGroup>() is { IsRunning: true, Alpha: <= 0 }
                || node.SceneObject.Find<Canvas>() is { IsRunning: false }
                || (node.SceneObject.Find<Mask>() is { IsRunning: true } mask && !mask.UiRect.ScreenBounds.Overlaps(bounds)))
            {
                return false;
            }
        }

        return label is { Text: not "", Color.A: > 0 } && bounds.Overlaps(new Rect(Vector2.Zero, Display.Size));
    }
}
