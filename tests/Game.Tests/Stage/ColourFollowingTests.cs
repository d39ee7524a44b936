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
        Assert.Equal(Color.White, slots[1].Color);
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
        Assert.Empty(Game.TakeErrors());
    }
}
