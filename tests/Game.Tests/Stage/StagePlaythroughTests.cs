/*
 * Plays the real game through a Playthrough and checks the model on the stage: when her skirt
 * takes the brassiere's colour, and when a drag may turn her. The constructor writes preferences
 * that open at day 5 with the pleated skirt on, then waits for the menu, so both tests set out
 * from there. The static properties go through the singletons at each use and so follow whichever
 * model is current. Dispose ends the game before it deletes the folder that the game was given for
 * its data.
 */
using Character;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Stage;

/// <summary>The player's own model on the stage of the real game through a day, dressed in a skirt that follows the brassiere.</summary>
public sealed class StagePlaythroughTests : IDisposable
{
    const int Day = 5;

    // The second bottom, a pleated skirt, takes the brassiere's colour.
    const int Skirt = 1;

    // Above the stage, clear of the interface of every stage.
    static readonly Vector2 Stage = new(270, 300);

    readonly string folder = Directory.CreateTempSubdirectory("velmora-stage-").FullName;
    readonly Playthrough game;

    public StagePlaythroughTests()
    {
        // Must be written before the Playthrough is made with this folder. With two dollar signs
        // only doubled braces are filled in; single ones stay as JSON.
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            $$"""{ "ints": { "LEVEL": {{Day}}, "MAX_LEVEL": {{Day}}, "CLOTHES_DOWN": {{Skirt}} }, "floats": {}, "strings": {} }""");
        game = new Playthrough(new PlaySettings { DataDir = folder });
        game.Wait(GameScenes.Menu);
    }

    static CharacterInfo Girl => CharactersManager.Instance.CurrentCharacter!;

    static RotationObject Rotator => CharactersManager.Instance.rotationObject!;

    static Material[] Worn => Girl.objClothesStatic.Transform.Children[0].SceneObject.FindInTree<SkinnedMesh>()!.SharedMaterials;

    [Fact]
    public void Her_skirt_takes_the_brassiere_s_colour_at_the_design_stage_and_not_before()
    {
        var dye = new Material("Dye", Finish.Cloth) { Color = Color.Hex(0x2BC4B9) };
        var worn = Worn;
        game.PlayTo(GameScenes.MainUI);
        Girl.FollowBrassiere(dye);
        Assert.Equal(worn, Worn);

        game.PlayTo(GameScenes.PersonalizationPlus);
        // Ten tries bound the search, so a colour that never turns up cannot hang the test.
        for (int tries = 0; tries < 10 && !game.Targets().Any(static target => target.Name == "Colour-2"); tries++)
        {
            game.Tap("Next");
            game.Run(0.5f);
        }

        game.Tap("Colour-2");
        var brassiere = GameManager.Instance.BrassierePersonalization.BrassiereMaterials[0];
        var (skirt, lining) = (Worn[0], Worn[^1]);
        // The skirt needs a material of its own, because its texture scale is twice the
        // brassiere's while the colour is the same.
        Assert.NotSame(brassiere, skirt);
        Assert.Equal((brassiere.Color, brassiere.MainTextureScale * 2), (skirt.Color, skirt.MainTextureScale));
        Assert.NotEqual(brassiere.Color, worn[0].Color);
        Assert.True(lining.Exists());
    }

    [Fact]
    public void She_stays_facing_front_at_the_press_and_home_again_her_bust_and_turn_are_her_own()
    {
        game.PlayTo(GameScenes.MainUI);
        // A drag that began on the interface would leave her unturned for the wrong reason.
        Assert.False(World.Ui.IsOverUi(World.Display.FromWindow(Stage)));
        Drag(Stage, Stage + new Vector2(200, 0));
        Assert.Equal(Quaternion.Identity, Girl.Transform.LocalRotation);
        Assert.False(Rotator.IsRotate);

        game.PlayTo(GameScenes.Show);
        game.RunUntil(static () => !CameraManager.Instance.IsMoveCamera);
        Drag(Stage, Stage + new Vector2(200, 0));
        Assert.NotEqual(Quaternion.Identity, Girl.Transform.LocalRotation);
        // Sets a size by hand, so that the return to one after the day can be seen.
        foreach (var bone in Girl.BonesTits)
            bone.LocalScale = new Vector3(1.3f);

        game.Days(1);
        Assert.All(Girl.BonesTits, static bone => Assert.Equal(Vector3.One, bone.LocalScale));
        Assert.Equal(Quaternion.Identity, Girl.Transform.LocalRotation);
        Assert.True(Rotator.IsRotate);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        game.Down(from);
        // Eight equal moves: a drag of 200 goes in steps of 25 and ends exactly on the target.
        for (int i = 1; i <= 8; i++)
            game.Move(Vector2.Lerp(from, to, i / 8f));

        game.Up();
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
