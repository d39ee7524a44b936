namespace Velmora.Engine.Tests;

/// <summary>The base of tests that put things on a canvas and look at the quads.</summary>
public abstract class DrawingTest : WorldTest
{
    protected static readonly Font Nunito =
        new("Nunito", typeof(DrawingTest).Assembly.GetManifestResourceStream("Nunito-Bold.ttf")!);

    protected UiDrawList List { get; } = new();

    protected static SceneObject Box(float width, float height, params ReadOnlySpan<Component> components) =>
        new SceneObject("Box", new UiRect { SizeDelta = new Vector2(width, height) }).With(components);

    protected static SceneObject Show(params SceneObject[] children) =>
        new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(children).Spawn();

    /// <summary>Draws a frame. The vertices are counted from the middle of the screen, where boxes lie.</summary>
    protected UiVertex[] Draw()
    {
        List.Build();
        return [.. List.Vertices.ToArray().Select(vertex => vertex with { Position = vertex.Position - Display.Size / 2 })];
    }

    protected static Rect Around(IEnumerable<UiVertex> vertices) => Rect.Between(
        vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Min),
        vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Max));
}
