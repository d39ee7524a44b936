/*
 * Checks that clothes follow the colour of the brassiere through material copies, and that those
 * copies are neither leaked nor destroyed while worn. Each test starts with a girl made and
 * dressed by the constructor, then changes the main colours and looks at the material slots of her
 * lower clothes. Leaks show as a change in the count of live materials, taken after a game step.
 */
namespace Velmora.Game.Tests.Stage;

public sealed class ColourFollowingTests : StageTest
{
    readonly Material brassiere = new("Brassiere", Finish.Cloth) { Color = Color.Hex(0xC22A5A) };

    public ColourFollowingTests()
    {
        Manager.CreateCharacter(First, isReCreateCharacter: true);
        OnStage.InitClothes(First);
    }

    SceneObject LowerClothes => OnStage.objClothesStatic.Transform.Children[0].SceneObject;

    [Fact]
    public void A_marked_slot_takes_a_copy_of_the_brassiere_with_its_pattern_twice_as_dense()
    {
        OnStage.OnChangeMainColors(brassiere, isCustom: false);

        var slots = MeshOf(LowerClothes).SharedMaterials;
        Assert.NotSame(brassiere, slots[0]);
        Assert.Equal((brassiere.Color, new Vector2(2)), (slots[0].Color, slots[0].MainTextureScale));
        // The second slot is not marked, so it keeps its own white.
        Assert.Equal(Color.White, slots[1].Color);
    }

    [Fact]
    public void Fifty_colour_changes_leave_her_one_set_of_copies_all_worn_and_none_once_she_is_gone()
    {
        var girl = OnStage;
        Manager.CustomizationCurrentCharacter(0, Data.TypeShopCollection.Button_Clothes, isReCreateCharacter: false);
        SkinnedMesh[] meshes = [MeshOf(LowerClothes), MeshOf(girl.objClothesStatic.Transform.Children[1].SceneObject)];
        // Gathers the materials seen in the slots after each change, so that the ones replaced
        // along the way can be checked at the end too.
        var made = new HashSet<Material>();
        void Change(bool isCustom)
        {
            girl.OnChangeMainColors(brassiere, isCustom);
            made.UnionWith(meshes.SelectMany(static mesh => mesh.SharedMaterials));
        }

        Change(false);
        Change(true);
        Game.Step();
        // Both kinds of change have run by now, so the count includes whatever copies either one
        // keeps.
        int once = Asset.CountLive<Material>();
        for (int i = 0; i < 50; i++)
        {
            // Sixteen greys in turn, so the copies have to be brought up to date and not merely
            // reused. The last round, i = 49, leaves 0x0F0F0F.
            brassiere.Color = Color.Hex((uint)(0x0F0F0F * (i % 16)));
            Change(i % 3 == 0);
            Game.Step();
            // A slot must not be left holding a copy that was destroyed to make room for a newer
            // one.
            Assert.All(meshes.SelectMany(static mesh => mesh.SharedMaterials), static slot => Assert.True(slot.Exists()));
        }

        Assert.Equal(brassiere.Color, meshes[0].SharedMaterials[0].Color);
        Assert.Equal(once, Asset.CountLive<Material>());

        girl.SceneObject.Destroy();
        Game.Step();
        Assert.DoesNotContain(made, static material => material.Exists());
    }

    [Fact]
    public void With_her_lower_clothes_gone_a_colour_change_makes_nothing_and_breaks_nothing()
    {
        LowerClothes.Destroy();
        Game.Step();
        int materials = Asset.CountLive<Material>();

        OnStage.OnChangeMainColors(brassiere, isCustom: false);
        OnStage.OnChangeMainColors(brassiere, isCustom: true);

        Assert.Equal(materials, Asset.CountLive<Material>());
        // Errors are collected by the game, so a failure inside it would go unnoticed unless they
        // are read here.
        Assert.Empty(Game.TakeErrors());
    }
}
