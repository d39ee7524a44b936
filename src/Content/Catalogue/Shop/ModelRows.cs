using Character;
using Data;
using static Data.TypeShopCollection;

namespace Velmora.Content;

/// <summary>The models. The first is the player's own, whom she names and dresses; each other comes in a pack on her day.</summary>
static partial class ModelRows
{
    /// <summary>One model: her day, her skin's light and shaded tones, and the look she arrives in.</summary>
    sealed record Model(string Id, string Name, int Day, uint Skin, uint Shade);

    /// <summary>Where every model's make-up sits on the body texture that they share.</summary>
    static readonly (string Part, Vector2 Min, Vector2 Max)[] Face =
    [
        .. Velmora.Art.Figure.FaceAtlas.Layers.Select(area =>
            (area.Name, new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y + area.Height))),
    ];

    // Append only: saves keep a model's place in this list, and her name keys whether she is open.
    static readonly Model[] All =
    [
        new("model_01_anna", "Anna", Day: 0, Skin: 0xF6DCCB, Shade: 0xDDAF9A),
        new("model_02_amara", "Amara", Day: 4, Skin: 0x7E4C32, Shade: 0x5C341F),
        new("model_03_mei", "Mei", Day: 10, Skin: 0xF1D4B3, Shade: 0xD2A883),
        new("model_04_lucia", "Lucia", Day: 18, Skin: 0xD9A27C, Shade: 0xB57E5B),
        new("model_05_freya", "Freya", Day: 25, Skin: 0xF9E2D5, Shade: 0xE1B9A7),
        new("model_06_noor", "Noor", Day: 32, Skin: 0xA66A47, Shade: 0x7F4C31),
        new("model_07_keala", "Keala", Day: 39, Skin: 0xC28A66, Shade: 0x9B6446),
        new("model_08_zuri", "Zuri", Day: 46, Skin: 0x5A3726, Shade: 0x402418),
    ];

    public static int Count => All.Length;

    public static int DayOf(int row) => All[row].Day;

    /// <summary>The portrait of the player's own model, as the shop shows her.</summary>
    public static ItemResources OwnPortrait => ShopRow.Path(Models, All[0].Id, "Icon");

    /// <summary>The models' section; each wears the hair and clothes of her own row of the outfit tables.</summary>
    public static ShopElementCollection[] Build(ShopElementCollection[] hair, ShopElementCollection[] tops, ShopElementCollection[] bottoms) =>
    [
        .. All.Select((model, row) =>
        {
            var element = ShopRow.Element(Models, model.Id, model.Day, Girl(model, row, hair, tops, bottoms),
                row == 0 ? TypeShopRarity.Common : TypeShopRarity.Gold);
            if (row > 0)
            {
                element.iconGirlProgressResources = ShopRow.Path(Models, model.Id, "Progress");
                element.iconGirlCollectionResources = ShopRow.Path(Models, model.Id, "Collection");
            }

            return element;
        }),
    ];

    static CharacterConfig Girl(
        Model model, int row, ShopElementCollection[] hair, ShopElementCollection[] tops, ShopElementCollection[] bottoms) =>
        new(model.Id)
        {
            nameCharacter = model.Name,
            isManualCustomization = row == 0,
            bodyResources = new("Shop/Models/Body"),
            mainTextureBodyResources = ShopRow.Path(Models, model.Id, "Skin"),
            addTexturesBodyResources =
            [
                .. Face.Select(face => new UVTextureConfig($"{model.Id}_{face.Part}")
                {
                    itemResource = ShopRow.Path(Models, model.Id, face.Part),
                    uvMinCoordinate = face.Min,
                    uvMaxCoordinate = face.Max,
                }),
            ],
            multiplyMainColorSkin = Color.White,
            multiplyShadowColorSkin = ShadeOf(model),
            hairConfig = (HairConfig)hair[row].GetObject()!,
            clothesUpConfig = (ClothesUpConfig)tops[row].GetObject()!,
            clothesDownConfig = (ClothesDownConfig)bottoms[row].GetObject()!,
        };
}
