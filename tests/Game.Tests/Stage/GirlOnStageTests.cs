/*
 * Covers the life of the girl on the stage: making her, dressing her, changing her model, and
 * falling back from bad choices. The tests act through the characters manager and then read the
 * girl, her materials or the save, which have to agree. The test for leftovers compares counts of
 * live objects and assets before and after many rounds.
 */
using Data;

namespace Velmora.Game.Tests.Stage;

public sealed class GirlOnStageTests : StageTest
{
    [Fact]
    public void Making_and_dressing_her_again_and_again_leaves_nothing_behind()
    {
        var brassiere = new Material("Brassiere", Finish.Cloth);
        void Cycle(int i)
        {
            var config = i % 2 == 0 ? First : Second;
            Manager.CreateCharacter(config, isReCreateCharacter: true);
            OnStage.InitClothes(config);
            // The colour change comes after dressing, so that there are clothes to take copies of
            // the brassiere, which the next round must clear away.
            OnStage.OnChangeMainColors(brassiere, isCustom: false);
            Manager.CustomizationCurrentCharacter(1, TypeShopCollection.Models, false);
            Manager.CustomizationCurrentCharacter(0, TypeShopCollection.Head, false);
            Game.Step();
        }

        Cycle(0);
        // The first round is left out of the comparison, as it makes what is kept from then on.
        // Round 100 is even like round 0, so both counts are taken with the same model and
        // choices.
        var before = Census();
        for (int i = 1; i <= 100; i++)
            Cycle(i);

        Assert.Equal(before, Census());
    }

    // The pictures that her skins are made from are let go once used, and are counted only once collected.
    static (int Objects, int Materials, int Textures) Census()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (Objects, Asset.CountLive<Material>(), Asset.CountLive<Texture>());
    }

    [Theory]
    [InlineData(540, 960, 16), InlineData(1080, 1920, 32)]
    public void Her_skin_is_kept_at_half_its_side_on_a_compact_screen_with_her_lips_in_place(int width, int height, int side)
    {
        // The screen is sized before she is made, because her skin takes its size from it then.
        World.Display.Resize(width, height);
        Manager.CreateCharacter(First, isReCreateCharacter: true);

        var skin = (Bitmap)OnStage.skinnedMeshRendererBody.Material.MainTexture!;
        Assert.Equal((side, side), (skin.Width, skin.Height));

        // The lips lie from (4, 4) to (8, 6) of the whole skin.
        int lips = (4 * side / 32 * side + 6 * side / 32) * 4;
        // The sample is pixel (6, 4) of a skin of side 32. At side 16 it becomes (3, 2), or byte
        // (2 * 16 + 3) * 4 = 140, still inside the lips.
        Assert.Equal([0xC0, 0x20, 0x40, 0xFF], skin.Pixels[lips..(lips + 4)]);
        Assert.Equal([0xF0, 0xC0, 0xA0, 0xFF], skin.Pixels[..4]);
    }

    [Fact]
    public void A_model_pick_keeps_her_object_and_gives_her_the_new_skin()
    {
        Manager.CreateCharacter(First, isReCreateCharacter: true);
        var girl = OnStage;
        Manager.SelectElementCustomization(1, TypeShopCollection.Models);
        Game.Step();

        var body = girl.skinnedMeshRendererBody.Material;
        Assert.Same(girl, OnStage);
        Assert.Equal((Second, 1), (girl.UseConfig, Saved.ModelCharacter));
        Assert.Equal(0x80, ((Bitmap)body.MainTexture!).Pixels[0]);
        // Body and eyes share one texture, so a new skin must reach both.
        Assert.Same(body.MainTexture, girl.skinnedMeshRendererEyes.Material.MainTexture);
    }

    [Theory]
    [InlineData(0, 9, 0), InlineData(0, -1, 0), InlineData(3, 5, 0), InlineData(4, 5, -1), InlineData(4, -3, -1)]
    public void A_saved_choice_beyond_its_section_falls_back_as_the_shop_shows_it(int section, int saved, int shown)
    {
        var type = (TypeShopCollection)section;
        Manager.CreateCharacter(First, isReCreateCharacter: true);
        Manager.CustomizationCurrentCharacter(saved, type, isReCreateCharacter: false);

        Assert.Equal(shown, Saved.GetIndexSaveElements(type));
        // The saved index and the active element must be corrected together, or the shop would
        // show another choice than the one saved.
        Assert.Equal(Saved.GetActiveElement(type), Saved.GetIndexSaveElements(type));
    }

    [Fact]
    public void A_section_value_outside_the_table_is_refused_by_name()
    {
        // A cast to an enum is not checked by the language, so the method itself has to refuse the
        // 9.
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => Manager.CustomizationCurrentCharacter(0, (TypeShopCollection)9, false));
        Assert.Equal("typeShopCollection", refused.ParamName);
    }

    [Fact]
    public void Going_home_turns_her_breasts_back_to_their_own_size_and_lets_her_turn()
    {
        Manager.CreateCharacter(First, isReCreateCharacter: true);
        Manager.DisableRotate();
        // The bones are scaled and turning is disabled first, so that going home has both to undo.
        foreach (var bone in OnStage.BonesTits)
            bone.LocalScale = new Vector3(1.25f);

        Manager.GoHome();

        Assert.All(OnStage.BonesTits, bone => Assert.Equal(Vector3.One, bone.LocalScale));
        Assert.True(Manager.rotationObject!.IsRotate);
    }
}
