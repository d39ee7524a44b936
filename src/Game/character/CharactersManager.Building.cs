using Data;

namespace Character;

// Putting up the model of the day, or the player's own, and re-texturing her for another model.
sealed partial class CharactersManager
{
    static bool IsManualFlag => Ads.Nuvex.gameConfig.IsEnableManualCustomCharacter;

    /// <summary>
    /// Puts up the model of the day: the one on stage re-dressed when it is she, else a new one; a replay where the player
    /// chooses her makes anew the one on stage.
    /// </summary>
    public void InstanceCurrentCharacter()
    {
        if (CurrentLevelCharacter() is not { } config)
            return;

        if (config == currentCharacterConfig && CurrentCharacter is { } girl)
        {
            EnableCharacter(true);
            SetPosition(contentGirl);
            girl.EnableClothesUp(true);
            girl.EnableClothesDown(true);
            if (IsManualFlag && config.IsManualCustomization)
                LoadCustomizationClothes();
            else
                girl.InitClothes(config);

            return;
        }

        if (IsManualFlag && GameManager.Instance?.IsReloadLevel == true && CurrentCharacter?.UseConfig is { } onStage)
            config = onStage;

        if (IsManualFlag && config.IsManualCustomization)
        {
            LoadCustomizationCharacter(config);
            return;
        }

        CreateCharacter(config, true);
        CurrentCharacter?.InitClothes(config);
        currentCharacterConfig = config;
    }

    /// <summary>Builds her from a model, or only gives the one on stage that model's skin when she is not to be re-made.</summary>
    public void CreateCharacter(CharacterConfig config, bool isReCreateCharacter)
    {
        if (CurrentCharacter is { } old)
        {
            DestroyBodyTextures();
            if (isReCreateCharacter)
                old.SceneObject.Destroy();
        }

        if ((isReCreateCharacter || CurrentCharacter is null) && !MakeGirl(config))
            return;

        if (config.MainTexture is not { } main || CurrentCharacter is not { } girl)
            return;

        mainRenderTextureCharacter = new RenderTarget("main_render_texture", main.Width, main.Height);
        mainTextureCharacter = ForTheScreen(combineRenderTextures.Combine(
            mainRenderTextureCharacter, main, config.AddTextures(), config.AddUVOffsetsTextureBody(), isAlpha: false));
        girl.InitCharacter(config, mainTextureCharacter);
        World.Resources.Release(main);
    }

    /// <summary>Puts the player's own model in place of the one on stage, dressed as she saved it.</summary>
    public void LoadCustomizationCharacter(CharacterConfig? config)
    {
        if (CurrentCharacter is { } old)
        {
            DestroyBodyTextures();
            old.SceneObject.Destroy();
            currentCharacter = null;
        }

        PutOnStored(TypeShopCollection.Models);
        if (CurrentCharacter is { } girl)
            girl.IsManualCustomization = config?.IsManualCustomization ?? true;

        LoadCustomizationClothes();
        currentCharacterConfig = config;
    }

    /// <summary>
    /// Her skin as the screen needs it: on a compact screen at half the atlas's side, at which even the photo's close view
    /// of her face has more pixels of it than it shows, for a quarter of the memory on the graphics card.
    /// </summary>
    static Bitmap ForTheScreen(Bitmap combined)
    {
        if (!World.Display.IsCompact)
            return combined;

        var half = combined.Halved();
        combined.Destroy();
        return half;
    }

    bool MakeGirl(CharacterConfig config)
    {
        currentCharacter = config.Body?.Instantiate(contentGirl).Find<CharacterInfo>();
        if (CurrentCharacter is not { } girl)
            return false;

        rotationObject?.Init(girl.Transform);
        girl.InitRenderCharacter();
        (girl.Transform.LocalPosition, girl.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return true;
    }

    void DestroyBodyTextures()
    {
        mainRenderTextureCharacter?.Destroy();
        mainTextureCharacter?.Destroy();
        combineRenderTextures.Clear();
        (mainRenderTextureCharacter, mainTextureCharacter) = (null, null);
    }

    /// <summary>The model of the day. Where the player chooses her, she is the one of the day's record; elsewhere, the last one won, else the first.</summary>
    CharacterConfig? CurrentLevelCharacter()
    {
        if (IsManualFlag && GameManager.Instance?.LevelManager.CurrentLevel?.CharacterConfig is { } chosen)
            return chosen;

        var shop = ShopCustomization.Instance?.ShopCollections;
        return shop?.GetLastOpenedModel() ?? shop?.GetOnlyGirlCharacters()?.FirstOrDefault()?.GetObject() as CharacterConfig;
    }
}
