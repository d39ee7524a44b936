using System.Collections.Concurrent;
using Data;
using Velmora.Art.Figure;
using static Data.TypeShopCollection;

namespace Velmora.Content;

// Each model's skin, painted in her own tone, and her make-up laid over it.
static partial class ModelRows
{
    /// <summary>Each model's make-up by row, worn on her own skin: eyes, lips, lids, liner, blush and gaze, and her liner's wing and lips.</summary>
    static readonly MakeUp[] Faces =
    [
        Wearing(iris: 0x3F8F7C, lips: 0xD9485F, lids: 0xB9706C, liner: 0x3A2018, blush: 0xE88A8A, gaze: -0.3f, full: 1.05f),
        Wearing(iris: 0x8A4A1E, lips: 0x8E2A48, lids: 0xC89240, liner: 0x1C0E10, blush: 0xD0604A, flush: 0.3f, gaze: -0.8f, wing: 1.25f),
        Wearing(iris: 0x4B2C1C, lips: 0xE0685E, lids: 0xE59A86, liner: 0x161014, blush: 0xF39A86, gaze: 0.6f, wing: 1.35f, full: 0.92f),
        Wearing(iris: 0x7D6A32, lips: 0xB5483C, lids: 0xA8643E, liner: 0x3A1E14, blush: 0xE0806A, gaze: 1.2f, wing: 0.8f, full: 1.12f),
        Wearing(iris: 0x5C8DC0, lips: 0xD0667E, lids: 0xA48CC0, liner: 0x4A3440, blush: 0xF59AAA, gaze: -1.2f, wing: 0.5f, full: 0.95f),
        Wearing(iris: 0x9A5A22, lips: 0x9C4452, lids: 0x6E3A60, liner: 0x120A0E, blush: 0xD06060, flush: 0.33f, gaze: 0.3f, wing: 1.3f, full: 1.08f),
        Wearing(iris: 0x5E7F4A, lips: 0xD65A4C, lids: 0x3F8E8A, liner: 0x2A1A14, blush: 0xE57A60, gaze: -0.6f),
        Wearing(iris: 0x7A4522, lips: 0xB02C6C, lids: 0x9350B0, liner: 0x0E0709, blush: 0xD0507A, flush: 0.3f, gaze: 1.6f, wing: 1.15f, full: 1.1f),
    ];

    /// <summary>The portraits' atlases begun ahead, by model.</summary>
    static readonly ConcurrentDictionary<string, Task<Bitmap?>> portraitSkins = [];

    static MakeUp LookOf(Model model, int row) => Faces[row] with { Skin = Color.Hex(model.Skin) };

    /// <summary>
    /// A make-up, its liner winged to a length, its blush laid on at a strength (deeper skin takes a lighter hand), and its
    /// lips drawn as full as given.
    /// </summary>
    static MakeUp Wearing(uint iris, uint lips, uint lids, uint liner, uint blush, float gaze, float wing = 1, float flush = 0.4f, float full = 1) =>
        new(Color.White, Color.Hex(iris), Color.Hex(lips), Color.Hex(lids), gaze) { Liner = Color.Hex(liner), Blush = Color.Hex(blush).WithAlpha(flush), Wing = wing, Fullness = full };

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
            // Painted by themselves, so that they may be painted on another thread ahead of her portrait.
            World.Resources.RegisterMadeAhead(ShopRow.Path(Models, model.Id, "Skin").Path, () => Named(FaceAtlas.Skin(look), model.Id));
            foreach (var area in FaceAtlas.Layers)
                World.Resources.RegisterMadeAhead(ShopRow.Path(Models, model.Id, area.Name).Path, () => FaceAtlas.Layer(area, look));
        }

        portraitSkins.Clear();
    }

    /// <summary>Begins painting a model's atlas for her portrait on another thread, unless it is begun already.</summary>
    public static Task PortraitSkinAhead(CharacterConfig model) =>
        portraitSkins.GetOrAdd(model.Name, static id => (Task<Bitmap?>)World.Alongside(Task.Run(() => PortraitSkin(id))));

    /// <summary>A model's atlas for her portrait, painted ahead or now, for the caller to destroy.</summary>
    public static Bitmap? TakePortraitSkin(CharacterConfig model) =>
        portraitSkins.TryRemove(model.Name, out var ahead) ? ahead.Result : PortraitSkin(model.Name);

    /// <summary>Her skin and make-up, painted no larger than a face in an icon needs; null for one who is not a model of the shop.</summary>
    static Bitmap? PortraitSkin(string id) =>
        Looks().Where(model => model.Id == id).Select(model => Named(FaceAtlas.Paint(model.Look, Sitting.AtlasSide), id)).FirstOrDefault();

    static Bitmap Named(Bitmap skin, string id)
    {
        skin.Name = id + "_skin";
        return skin;
    }
}
