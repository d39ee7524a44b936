/*
 * Checks that putting on the same garment repeatedly does not pile up material copies. The
 * constructor makes the girl, and each round dresses her, changes the colours and steps the game,
 * so that the replaced copies are gone before the count.
 */
namespace Velmora.Game.Tests.Stage;

public sealed class RedressingTests : StageTest
{
    readonly Material brassiere = new("Brassiere", Finish.Cloth) { Color = Color.Hex(0xC22A5A) };

    public RedressingTests() => Manager.CreateCharacter(First, isReCreateCharacter: true);

    public static readonly TheoryData<string> Garments = ["top", "bottom"];

    [Theory]
    [MemberData(nameof(Garments))]
    public void Her_own_garment_put_on_again_day_after_day_leaves_one_set_of_copies_all_worn(string garment)
    {
        var girl = OnStage;
        void PutOn()
        {
            if (garment == "top")
                girl.CustomizationClothesUp(First.ClothesUp);
            else
                girl.CustomizationClothesDown(First.ClothesDown);

            girl.OnChangeMainColors(brassiere, isCustom: true);
            Game.Step();
        }

        PutOn();
        // The first round makes the copies, so later rounds must end at this same count.
        int once = Asset.CountLive<Material>();
        for (int day = 0; day < 20; day++)
            PutOn();

        Assert.Equal(once, Asset.CountLive<Material>());
        // The piece put on last is the last child: tops hang under one holder, bottoms under the
        // other.
        var worn = (garment == "top" ? girl.objClothes : girl.objClothesStatic).Transform.Children[^1].SceneObject;
        Assert.All(MeshOf(worn).SharedMaterials, static slot => Assert.True(slot.Exists()));
    }
}
