using Game;
using Velmora.Art.Backgrounds;
using Velmora.Content;
using Velmora.Publisher;

namespace Velmora.Game.Tests.Wall;

/// <summary>The shipped game's wall behind the model, and the backgrounds' pictures that it shows.</summary>
public sealed class StageWallTests : GameTest
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_stage_stands_the_first_days_background_or_the_plain_wall_as_the_settings_choose(bool custom)
    {
        var remote = RemoteSettings.Load();
        remote.GameSettings.EnableCustomBackground = custom ? 1 : 0;
        Atelier.Start(new LocalPublisher(remote, Game.Folder), AppSettings.Load().AppKey);
        for (int frame = 0; frame < 600 && Preloader.UiManager?.PanelName != GameScenes.Menu; frame++)
            Game.Step();

        var walls = World.Running<WallVersions>().Single();
        Assert.Equal((custom, !custom), (walls._rendersOnWall.SceneObject.IsActive, walls._mainWall.IsActive));
        if (custom)
        {
            Assert.Equal(["Studio back wall", "Studio side wall", "Studio floor"],
                walls._rendersOnWall._renderers.Select(static surface => surface.SharedMaterial.MainTexture?.Name));
        }
    }

    [Fact]
    public void Every_background_paints_each_surface_of_the_set_at_its_shape_and_draws_an_icon()
    {
        Catalogue.Register();
        SetPicture[] shapes = [SetPicture.Back, SetPicture.Side, SetPicture.Floor];
        var backgrounds = Catalogue.Backgrounds.PlusCombo.BackgroundData;
        Assert.Equal(12, backgrounds.Count);
        foreach (var background in backgrounds)
        {
            var pictures = background.BackgroundLocation;
            Assert.All(pictures.Zip(shapes), pair =>
            {
                var (picture, shape) = pair;
                Assert.NotNull(picture);
                Assert.Equal(shape.Width / shape.Height, (float)picture.Width / picture.Height, 0.01f);
            });
            Assert.NotNull(background.BackgroundIcon);
        }
    }

    /// <summary>Where her head and shoulders fall on the set as the show's camera swings round her: square on, halfway, at the end.</summary>
    static readonly (int Surface, float Left, float Bottom, float Right, float Top)[] BehindHer =
    [
        (0, 2.2f, 1.4f, 3.8f, 2.8f), (0, 4.6f, 1.3f, 5.8f, 2.7f), (1, 1.8f, 1.1f, 3.0f, 2.4f),
    ];

    [Fact]
    public void No_background_is_busy_where_she_is_seen_against_it()
    {
        Catalogue.Register();
        // Soft brick or a few glazing bars stay under it; a bookcase, a trellis or a sign behind her face does not.
        const float Calm = 0.02f;
        var busy = new List<string>();
        foreach (var background in Catalogue.Backgrounds.PlusCombo.BackgroundData)
        {
            var pictures = background.BackgroundLocation;
            foreach (var (surface, left, bottom, right, top) in BehindHer)
            {
                if (Detail((Bitmap)pictures[surface]!, left, bottom, right, top) is var detail and > Calm)
                    busy.Add($"{background.Name}'s {SetModel.Surfaces[surface]} from {left} m across: {detail:F3}");
            }
        }

        Assert.Empty(busy);
    }

    /// <summary>How much the brightness changes from one pixel to the next, on average, inside a part of a picture given in metres.</summary>
    static float Detail(Bitmap picture, float left, float bottom, float right, float top)
    {
        const int Step = 3;
        float perMetre = picture.Height / SetSize.Height;
        int x0 = (int)(left * perMetre), x1 = (int)(right * perMetre), y0 = (int)(bottom * perMetre), y1 = (int)(top * perMetre);
        float Brightness(int x, int y)
        {
            int at = (y * picture.Width + x) * 4;
            return (0.3f * picture.Pixels[at] + 0.59f * picture.Pixels[at + 1] + 0.11f * picture.Pixels[at + 2]) / 255;
        }

        double sum = 0;
        int count = 0;
        for (int y = y0; y < y1 - Step; y++)
        {
            for (int x = x0; x < x1 - Step; x++)
            {
                float here = Brightness(x, y);
                sum += MathF.Abs(Brightness(x + Step, y) - here) + MathF.Abs(Brightness(x, y + Step) - here);
                count++;
            }
        }

        return (float)(sum / count);
    }
}
