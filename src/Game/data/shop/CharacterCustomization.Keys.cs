namespace Data;

// The saved choice of each section. Players' saves depend on every letter of the keys.
sealed partial class CharacterCustomization
{
    public const string CONST_MODEL_CHARACTER = "MODEL_CHARACTER";
    public const string CONST_HAIR = "HAIR";
    public const string CONST_CLOTHES_UP = "CLOTHES_UP";
    public const string CONST_CLOTHES_DOWN = "CLOTHES_DOWN";
    public const string CONST_HEAD = "HEAD";
    public const string CONST_NECKLACES = "NECKLACES";
    public const string CONST_JEWELRY = "JEWELRY";
    public const string CONST_GLASSES = "GLASSES";
    public const string CONST_UNIQUE = "UNIQUE";

    /// <summary>By section: the key, and the choice before there is one. Sections that may be empty start empty.</summary>
    static readonly (string Key, int Missing)[] Keys =
    [
        (CONST_MODEL_CHARACTER, 0), (CONST_HAIR, 0), (CONST_CLOTHES_UP, 0), (CONST_CLOTHES_DOWN, 0),
        (CONST_HEAD, -1), (CONST_NECKLACES, -1), (CONST_JEWELRY, -1), (CONST_GLASSES, -1), (CONST_UNIQUE, -1),
    ];

    public int ModelCharacter { get => Load(TypeShopCollection.Models); set => Save(TypeShopCollection.Models, value); }
    public int Hair { get => Load(TypeShopCollection.Hair); set => Save(TypeShopCollection.Hair, value); }
    public int ClothesUp { get => Load(TypeShopCollection.Upper_Clothes); set => Save(TypeShopCollection.Upper_Clothes, value); }
    public int ClothesDown { get => Load(TypeShopCollection.Button_Clothes); set => Save(TypeShopCollection.Button_Clothes, value); }
    public int Head { get => Load(TypeShopCollection.Head); set => Save(TypeShopCollection.Head, value); }
    public int Necklaces { get => Load(TypeShopCollection.Necklaces); set => Save(TypeShopCollection.Necklaces, value); }
    public int Jewelry { get => Load(TypeShopCollection.Jewelry); set => Save(TypeShopCollection.Jewelry, value); }
    public int Glasses { get => Load(TypeShopCollection.Glasses); set => Save(TypeShopCollection.Glasses, value); }
    public int Unique { get => Load(TypeShopCollection.Unique); set => Save(TypeShopCollection.Unique, value); }

    /// <summary>The saved choice as stored; 0 for a value that names no section.</summary>
    public int GetIndexSaveElements(TypeShopCollection type) => Enum.IsDefined(type) ? Load(type) : 0;

    /// <summary>Saves a section's choice as it stands, without looking it up.</summary>
    public void SaveIndex(TypeShopCollection type, int index) => Save(type, index);

    /// <summary>Warns, once, that the section's stored choice names nothing in it.</summary>
    public static void ReportUnusable(TypeShopCollection type) =>
        SaveService.ReportUnusable(Keys[(int)type].Key, "names nothing in its section");

    static int Load(TypeShopCollection type)
    {
        var (key, missing) = Keys[(int)type];
        return SaveService.TryGetSavedIntValue(key, out int index) ? index : missing;
    }

    static void Save(TypeShopCollection type, int index) => SaveService.SaveIntValue(Keys[(int)type].Key, index);
}
