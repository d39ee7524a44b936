/*
 * Counts how often the graphics are told to give memory back, using a world whose settings supply
 * a counting IGraphics.
 */
namespace Velmora.Engine.Tests;

public sealed class GivingBackTests : IDisposable
{
    readonly Counting graphics = new();
    readonly TestWorld game;

    public GivingBackTests() => game = new TestWorld(settings => settings with { Graphics = () => graphics });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Memory_is_given_back_where_something_was_made_only_once_loading_has_made_an_asset_since_it_last_was()
    {
        World.Resources.Register("Cloth", () => new Cloth());
        // Registering alone makes no asset, so this release has nothing to give back.
        World.Resources.ReleaseUnusedAndGiveBackIfMade();
        game.Step();
        Assert.Equal(0, graphics.GivenBack);

        var cloth = World.Resources.Load<Cloth>("Cloth");
        World.Resources.ReleaseUnusedAndGiveBackIfMade();
        // The first call uses up the fact that something was made, so the second adds nothing and
        // the count stays at 1.
        World.Resources.ReleaseUnusedAndGiveBackIfMade();
        game.Step();
        Assert.Equal(1, graphics.GivenBack);

        // Loading again what is still alive makes nothing.
        Assert.Same(cloth, World.Resources.Load<Cloth>("Cloth"));
        World.Resources.ReleaseUnusedAndGiveBackIfMade();
        game.Step();
        Assert.Equal(1, graphics.GivenBack);
    }

    sealed class Cloth : Asset;

    sealed class Counting : IGraphics
    {
        public int GivenBack { get; private set; }

        public void Draw(DrawList list, RenderTarget target) { }

        public void Read(RenderTarget target, Span<byte> pixels) { }

        public void GiveBack() => GivenBack++;
    }
}
