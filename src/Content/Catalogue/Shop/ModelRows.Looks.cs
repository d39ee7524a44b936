using Velmora.Art.Figure;
using static Data.TypeShopCollection;

namespace Velmora.Content;

// Each model's skin, painted in her own tone, and her make-up laid over it.
static partial class ModelRows
{
    /// <summary>Her make-up by row: the three faces in turn, and the warm one for the deepest skin tones.</summary>
    static MakeUp LookOf(Model model, int row)
    {
        var skin = Color.Hex(model.Skin);
        var kind = skin.R < 0.5f ? MakeUp.Cocoa : (row % 3) switch { 0 => MakeUp.Rose, 1 => MakeUp.Cocoa, _ => MakeUp.Honey };
        return kind with { Skin = skin };
    }

    /// <summary>Each model's id and make-up, in the order of her row.</summary>
    public static IEnumerable<(string Id, MakeUp Look)> Looks() => All.Select(static (model, row) => (model.Id, LookOf(model, row)));

    /// <summary>How much darker her shade is than her skin, part by part, for the body's shadow tone.</summary>
    static Color ShadeOf(Model model)
    {
        var (skin, shade) = (Color.Hex(model.Skin), Color.Hex(model.Shade));
        return new Color(shade.R / skin.R, shade.G / skin.G, shade.B / skin.B);
    }

    public static void Register()
    {
        ModelBody.Register();
        foreach (var (model, row) in All.Select((model, row) => (model, row)))
        {
            var look = LookOf(model, row);
            World.Resources.Register(ShopRow.Path(Models, model.Id, "Skin").Path, () => Named(FaceAtlas.Skin(look), model.Id));
            foreach (var area in FaceAtlas.Layers)
                World.Resources.Register(ShopRow.Path(Models, model.Id, area.Name).Path, () => FaceAtlas.Layer(area, look));
        }
    }

    static Bitmap Named(Bitmap skin, string id)
    {
        skin.Name = id + "_skin";
        return skin;
    }
}
