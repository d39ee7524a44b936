using Character;
using Data;

namespace UI;

/// <summary>The model whose post the feed shows: her small picture and her name.</summary>
static class PostAuthor
{
    /// <summary>
    /// The player's own model shows the picture taken of her, over a hidden plain avatar; any other shows her shop picture.
    /// </summary>
    public static string Show(Image avatar, Image manualAvatar, SceneObject manualHolder)
    {
        bool manual = CharactersManager.Instance?.CurrentCharacter is { IsManualCustomization: true };
        if (manual && Screenshot.LoadManualPreview() is { } picture)
        {
            avatar.Color = Color.Clear;
            manualHolder.SetActive(true);
            manualAvatar.Sprite = picture;
            return SaveData.Instance.CharacterName;
        }

        avatar.Color = Color.White;
        manualHolder.SetActive(false);
        var girl = ShownGirl(manual);
        if ((girl?.GetIconProgressGirl ?? girl?.IconShopElement) is { } icon)
            avatar.Sprite = icon;

        return (girl?.GetObject() as CharacterConfig)?.NameCharacter ?? SaveData.Instance.CharacterName;
    }

    /// <summary>
    /// The path of the shop picture that the feed shows for the model on stage; the player's own model, without a picture
    /// taken of her, has the first model's.
    /// </summary>
    public static string? AvatarPath() => ShownGirl(CharactersManager.Instance?.CurrentCharacter is { IsManualCustomization: true }) is { } girl
        ? girl.iconGirlProgressResources.Path is { Length: > 0 } progress ? progress : girl.iconResources.Path
        : null;

    static ShopElementCollection? ShownGirl(bool manual) =>
        Girl(manual ? 0 : OnStage() ?? GameManager.Instance.LevelManager.GetInitIndexLevel.InitIndexGirlCharacter);

    /// <summary>The place in the shop of the model on stage, who is the day's own unless models are chosen by hand.</summary>
    static int? OnStage() => CharactersManager.Instance?.CurrentCharacter?.UseConfig is { } config && ShopCustomization.Instance is { } shop
        ? shop.FindIndexCharacter(config)
        : null;

    public static ShopElementCollection? Girl(int index) =>
        ShopCustomization.Instance?.GetOnlyGirlCharacters() is { } girls && index >= 0 && index < girls.Length ? girls[index] : null;
}
