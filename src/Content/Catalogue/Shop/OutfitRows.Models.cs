using Velmora.Art.Hair;
using Velmora.Art.Wear;
using static Data.TypeShopCollection;

namespace Velmora.Content;

// The hair, tops and bottoms as templates under their rows' paths, each made once a run and shared by every model who wears it.
static partial class OutfitRows
{
    public static void Register()
    {
        Garment.TailorAhead();
        HairModel.DrawAhead();
        foreach (var look in Hair)
            Register(Data.TypeShopCollection.Hair, look, static look => HairShape.Make(look.Id, Color.Hex(look.Main), Color.Hex(look.Shadow)).Hang);

        foreach (var (section, looks) in new[] { (Upper_Clothes, Tops), (Button_Clothes, Bottoms) })
        {
            foreach (var look in looks)
                Register(section, look, static look => GarmentShape.Make(look.Id, Color.Hex(look.Main), Color.Hex(look.Shadow)).Hang);
        }
    }

    static void Register(Data.TypeShopCollection section, Look look, Func<Look, Func<SceneObject>> shape) =>
        ShopRow.Template(ShopRow.Path(section, look.Id, "Model").Path, look.Id, () => shape(look));
}
