using Ads;
using Velmora.Core;
namespace Game;

/// <summary>The stack on the press table: takes pieces on, gives the top one back, and judges a full stack against the recipe.</summary>
sealed class PressZone : Component
{
    const float LandingTime = 0.2f;

    public static event Action<MaterialItem>? OnPutMaterialItem;
    public static event Action? OnPutMaterial;
    public static event Action? OnReturnMaterial;
    public static event Action<MaterialItem>? OnReturnMaterialItem;
    public static event Action? OnFaildComboMaterials;

    /// <summary>A full stack matches the recipe and every landing has ended; the stack, bottom first.</summary>
    public static event Action<List<Transform>>? Complete;

    /// <summary>The zone's hint graphic: the plate with the picture of the day's brassiere.</summary>
    internal Drawable? hintRenderer;

    /// <summary>From the zone's position to the centre of the bottom piece.</summary>
    internal Vector3 positionMagnitudePress;

    /// <summary>Its Y is the height at which a piece hovers over an empty zone.</summary>
    internal Vector3 positionCatchUp;

    readonly List<Transform> listMaterials = [];
    readonly List<MaterialItem> listMaterialItems = [];
    readonly List<Tween> activeTweens = [];
    LevelInfo? levelInfo;
    int countCompletes;

    public bool IsComplete { get; private set; }
    public int Count => listMaterials.Count;
    public int CountMaterials => listMaterialItems.Count;

    /// <summary>The stack, bottom first.</summary>
    public IReadOnlyList<MaterialItem> Stack => listMaterialItems;

    int RecipeCount => levelInfo?.ComboMaterialsInfo.Count ?? 0;

    public void Init(LevelInfo level)
    {
        levelInfo = level;
        activeTweens.Clear();
    }

    protected override void OnStart()
    {
        if (Nuvex.gameConfig.IsEnablePressDynamicClick)
            DynamicClickPress.OnProgressPressFailed += ReturnAnimationPressMaterials;
    }

    protected override void OnDestroy() => DynamicClickPress.OnProgressPressFailed -= ReturnAnimationPressMaterials;

    /// <summary>Puts a piece on the stack; the callback hears the verdict only when this placement filled the stack.</summary>
    public void Magnitude(Transform target, Action<bool>? callback)
    {
        var item = target.SceneObject.Get<MaterialItem>();
        var zone = Transform.Position;
        float y = listMaterials.Count == 0 ? zone.Y + positionMagnitudePress.Y : LastHeightMaterial();
        var spot = new Vector3(zone.X + positionMagnitudePress.X, y, zone.Z + positionMagnitudePress.Z);

        var landing = item.MoveOnto(spot, LandingTime);
        activeTweens.Add(landing);
        listMaterials.Add(target);
        listMaterialItems.Add(item);
        item.IndexQueue = listMaterials.Count - 1;
        landing.OnComplete(() => Landed(item, callback));
    }

    void Landed(MaterialItem item, Action<bool>? callback)
    {
        SoundManager.Instance?.StopMultiSound();
        countCompletes++;
        item.BlocPrevMaterialInfo(false);
        OnPutMaterialItem?.Invoke(item);
        OnPutMaterial?.Invoke();

        if (listMaterials.Count < RecipeCount || countCompletes < listMaterials.Count)
            return;

        bool matches = IsCheckCombo();
        if (matches)
        {
            if (ActiveTweens())
                return;

            IsComplete = true;
            SoundManager.Instance?.SoundPressComplete();
            foreach (var piece in listMaterialItems)
                piece.InitPickMaterial();

            Complete?.Invoke([.. listMaterials]);
        }

        callback?.Invoke(matches);
    }

    /// <summary>Takes the top piece back to its column; none when the stack is empty or already complete.</summary>
    public MaterialItem? RevertMaterial()
    {
        if (IsComplete || listMaterialItems.Count == 0)
            return null;

        var top = listMaterialItems[^1];
        SoundManager.Instance?.SoundClickMaterial();
        VibroManager.Impact(ImpactFeedback.Light);
        top.ResetPosition();
        OnReturnMaterial?.Invoke();
        OnReturnMaterialItem?.Invoke(top);
        listMaterialItems.RemoveAt(listMaterialItems.Count - 1);
        listMaterials.RemoveAt(listMaterials.Count - 1);

        // A piece taken back lands again later, and only its new landing counts.
        countCompletes = Math.Min(countCompletes, listMaterials.Count);
        return top;
    }

    /// <summary>Whether a piece is the right next one of the recipe.</summary>
    public bool IsRuleCombo(MaterialItem? item) =>
        item is not null && levelInfo is { } level && listMaterials.Count < RecipeCount &&
        item.SceneObject.Name == level.ComboMaterialsInfo.GetComplexMaterialInformationToIndex(listMaterials.Count).Name;

    /// <summary>Whether the stack so far follows the recipe; a difference is announced as a failed stack.</summary>
    public bool IsCheckCombo()
    {
        if (StackFollowsRecipe())
            return true;

        OnFaildComboMaterials?.Invoke();
        return false;
    }

    /// <summary>The comparison of <see cref="IsCheckCombo"/>, without announcing anything.</summary>
    public bool StackFollowsRecipe()
    {
        if (levelInfo is not { } level)
            return listMaterials.Count == 0;

        for (int i = 0; i < listMaterials.Count; i++)
        {
            if (i >= level.ComboMaterialsInfo.Count || listMaterials[i].SceneObject.Name != level.ComboMaterialsInfo.GetComplexMaterialInformationToIndex(i).Name)
                return false;
        }

        return true;
    }

    /// <summary>Where the next piece lands, and the height at which a dragged piece hovers.</summary>
    public float LastHeightMaterial()
    {
        float zone = Transform.Position.Y;
        return listMaterialItems.Count == 0
            ? zone + positionCatchUp.Y
            : zone + positionMagnitudePress.Y + listMaterialItems[0].EndScaleY * listMaterialItems.Count;
    }

    /// <summary>The height at which the squashed top piece comes to rest.</summary>
    public float LastPressHeightMaterial()
    {
        var top = listMaterialItems[^1];
        return top.StartPickPosition.Y - top.LocalPressDownHeight();
    }

    public Transform? LastPressMaterial() => listMaterials.Count > 0 ? listMaterials[^1] : null;

    public MaterialItem? LastItem() => listMaterialItems.Count > 0 ? listMaterialItems[^1] : null;

    public void ClearList()
    {
        listMaterials.Clear();
        listMaterialItems.Clear();
    }

    public void AnimationPressMaterials()
    {
        foreach (var piece in listMaterialItems)
            piece.PressDown();
    }

    public void ReturnAnimationPressMaterials()
    {
        foreach (var piece in listMaterialItems)
            piece.ReturnPressDown();
    }

    public bool ActiveTweens() => activeTweens.Exists(static tween => tween.IsPlaying);

    public void SetHintState(bool isEnable) => hintRenderer?.Enabled = isEnable;
}
