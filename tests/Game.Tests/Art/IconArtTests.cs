/*
 * Checks the pictures drawn for icons: how the camera frames a box, and how an accessory's
 * configuration becomes a picture. The framing is tested by projecting the box's corners to
 * picture coordinates, which run from 0 to 1. The accessory tests register a template under a
 * resource name, or leave the name unknown, and then look at the picture, the live materials and
 * the warnings.
 */
using Data;
using Velmora.Art;
using Velmora.Art.Icons;
using Velmora.Content;

namespace Velmora.Game.Tests;

public sealed class IconArtTests : GameTest
{
    [Theory]
    [InlineData(0.5f, 1.8f, 0.3f)]
    [InlineData(0.9f, 0.5f, 0.25f)]
    [InlineData(0.03f, 0.05f, 0.02f)]
    public void A_thing_is_framed_whole_and_centred_with_a_margin_seen_from_the_front_and_above(float width, float height, float depth)
    {
        var box = new Bounds(new Vector3(0.2f, 1, -0.1f), new Vector3(0.2f + width, 1 + height, depth - 0.1f));
        var view = IconCamera.Framing(box);
        var corners = Enumerable.Range(0, 8).Select(i => view.Project(box.Corner(i))).ToArray();

        Assert.Equal(0.5f, view.Project(box.Centre).X, 3);
        Assert.Equal(0.5f, view.Project(box.Centre).Y, 3);
        Assert.All(corners, corner => Assert.True(corner.X is > 0.05f and < 0.95f && corner.Y is > 0.05f and < 0.95f, $"{corner}"));
        // Together with the check above, this puts the tightest margin between 0.05 and 0.1 of the
        // picture, whether the box is tall, wide or tiny.
        Assert.True(corners.Any(static corner => Math.Min(Math.Min(corner.X, corner.Y), Math.Min(1 - corner.X, 1 - corner.Y)) < 0.1f), "the box does not fill the picture");
        Assert.True(view.Position.Z > box.Max.Z && view.Position.Y > box.Centre.Y);
    }

    [Fact]
    public void An_accessory_is_painted_in_its_colours_on_copies_that_go_with_the_picture()
    {
        var cloth = new Material("Bow", Finish.Cloth);
        Vector3[] corners = [new(-0.05f, 1.5f, 0), new(-0.05f, 1.6f, 0), new(0.05f, 1.6f, 0)];
        var mesh = new Mesh("Bow", [.. corners.Select(static corner => new Vertex(corner, Vector3.UnitZ))], [0, 1, 2]);
        World.Resources.Register("Tests/Bow", () => new Template("Bow", () => new SceneObject("Bow").With(new MeshRenderer { Mesh = mesh, SharedMaterial = cloth })));
        var bow = new CharacterConfig.AccessoryInfo
        {
            accessoryResources = new ItemResources("Tests/Bow"),
            isPaint = true,
            mainColor = Palette.Berry,
            shadowColor = Palette.Plum,
            paintColorSettings = [new() { isUseConfigColor = true }],
        };
        // Counted once the shared cloth exists, so that only materials made for the painting could
        // raise the number.
        int materials = Asset.CountLive<Material>();

        var picture = IconSubjects.Accessory(new AccessoryInfoConfig("Bows") { accessoryInfo = [bow, bow] });
        // The step comes before the count so that the copies destroyed with the picture are gone
        // by then.
        Game.Step();

        Assert.Equal((IconCamera.Side, IconCamera.Side), (picture.Width, picture.Height));
        // The shared material keeps its colour; painting it directly would recolour whatever else
        // uses it.
        Assert.Equal(Color.White, cloth.Color);
        Assert.Equal(materials, Asset.CountLive<Material>());
    }

    [Fact]
    public void An_accessory_without_a_model_has_a_clear_icon_and_says_so()
    {
        var bow = new CharacterConfig.AccessoryInfo { accessoryResources = new ItemResources("Tests/Nothing") };

        var picture = IconSubjects.Accessory(new AccessoryInfoConfig("Bows") { accessoryInfo = [bow] });

        // Each component is zero, alpha included, so the picture is transparent and not black.
        Assert.All(picture.Pixels, static part => Assert.Equal(0, part));
        Assert.Contains("Bows has no model to draw, so its icon is blank.", Game.Warnings);
    }
}
