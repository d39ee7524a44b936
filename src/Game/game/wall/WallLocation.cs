using Ads;
using CreativeDebug;
using Data;
using UI;

namespace Game;

/// <summary>The decor wall behind the model: each of its surfaces shows one texture of a background.</summary>
sealed class WallLocation : Component
{
    const string MainTexture = "_MainTex";

    /// <summary>Surface i shows texture i of a background.</summary>
    internal List<Drawable> _renderers = [];

    /// <summary>Further surfaces, which all show a background's first texture.</summary>
    internal List<Drawable> _topDownRenderers = [];

    internal required Material _baseMaterial;

    static NuvexGameConfig Flags => Nuvex.gameConfig;

    protected override void OnWake()
    {
        foreach (var surface in _renderers)
            surface.SharedMaterial = _baseMaterial;
    }

    /// <summary>Puts a background's textures on the surfaces, in their order.</summary>
    public void Init(List<Texture?> textures)
    {
        if (textures.Count < Math.Max(_renderers.Count, 1))
        {
            Log.Warning($"A background of {textures.Count} textures cannot cover a wall of {_renderers.Count} surfaces.");
            return;
        }

        for (int i = 0; i < _renderers.Count; i++)
            Put(_renderers[i], textures[i]);

        foreach (var surface in _topDownRenderers)
            Put(surface, textures[0]);
    }

    /// <summary>
    /// Shows a texture on a surface, and lets the resources forget the one it replaces: loading keeps a picture alive until the
    /// next release of unused assets, and the day's last background would otherwise stay beside the next day's all that day.
    /// </summary>
    static void Put(Drawable surface, Texture? texture)
    {
        var material = surface.Material;
        if (material.MainTexture is { } shown && shown != texture)
            World.Resources.Release(shown);

        material.SetTexture(MainTexture, texture);
    }

    /// <summary>The day's background: with the extended set, the open ones in turn by day; otherwise the first of the day's set.</summary>
    public void InitOnStartLevel()
    {
        var (background, index) = DayBackground();
        if (index is { } picked)
            UIParameters.SelectedBackgroundIndex = picked;

        Show(background);
    }

    /// <summary>Has the pictures of the day's background painted ahead on other threads, for a day soon to begin.</summary>
    public static void PrepareForDay()
    {
        foreach (string path in DayBackground().Background?.LocationPaths ?? [])
            _ = World.Resources.Prepare(path);
    }

    /// <summary>The day's background, with its place in the extended set where that is in use.</summary>
    internal static (BackgroundData? Background, int? Index) DayBackground()
    {
        if (!Flags.IsEnableBackgroundsPlus)
            return (Backgrounds.FirstOrDefault(), null);

        int level = SaveData.Instance.Level;
        var open = Plus.FindAll(background => background.RequiredLevel < level);

        // Before anything is open, the set's first background stands in, as the first of the open ones would.
        if (open.Count == 0)
            return (Plus.FirstOrDefault(), 0);

        int index = level - 1 < open.Count ? level - 1 : Indexes.Wrap(level - 1, open.Count);
        return (open[index], index);
    }

    /// <summary>Puts back the background last picked, counted in the whole extended set when that is in use.</summary>
    public void SetLastSelectedBackground()
    {
        var backgrounds = Flags.IsEnableBackgroundsPlus ? Plus : Backgrounds;
        Show(backgrounds.ElementAtOrDefault(UIParameters.SelectedBackgroundIndex));
    }

    static CollectionsController Collections => Preloader.CollectionsController;

    static List<BackgroundData> Plus => Collections.BackgroundComboPlus.BackgroundData;

    /// <summary>The set that the day offers, or every background while a developer mode wants them all.</summary>
    static List<BackgroundData> Backgrounds =>
        (DebugCanvas.IsCreativeDebugAllContentMode || DebugCanvas.IsCreativeDebugBonusMode
            ? Collections.UnlimitedBackgroundCombo
            : Collections.BackgroundCombo).BackgroundData;

    void Show(BackgroundData? background)
    {
        if (background is null)
        {
            Log.Warning("The wall has no background to show.");
            return;
        }

        Init(background.BackgroundLocation);
    }
}
