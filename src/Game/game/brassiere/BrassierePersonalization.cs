using Character;


namespace Game;

/// <summary>
/// Dresses the brassiere of the level in play: takes it from the press, applies the design panels' picks, makes the copy
/// that the model wears, and destroys all it made on going home.
/// </summary>
sealed partial class BrassierePersonalization : Component
{
    /// <summary>The brassiere's main material, after every change of colour and when the design stage completes.</summary>
    public static event Action<Material>? OnChangeMainColors;

    internal AccessoryPointConfig? accessoryPointConfig;

    Transform? currentBrassiere;
    SceneObject? objCorset;
    SceneObject? objHarness;
    Transform? cloneBrassiere;

    public Transform? CurrentBrassiere => currentBrassiere.Exists() ? currentBrassiere : null;
    public SceneObject? ObjCorset => objCorset.Exists() ? objCorset : null;
    public SceneObject? ObjHarness => objHarness.Exists() ? objHarness : null;
    public Transform? CloneBrassiere => cloneBrassiere.Exists() ? cloneBrassiere : null;

    protected override void OnEnable()
    {
        GameManager.OnGoHome += GameManagerOnGoHome;
        MannequinModule.OnComplete += UpdateDateColors;
    }

    protected override void OnDestroy()
    {
        GameManager.OnGoHome -= GameManagerOnGoHome;
        MannequinModule.OnComplete -= UpdateDateColors;
    }

    /// <summary>Takes a new brassiere instance, as the press makes it or a replay lays it out.</summary>
    public void SetBrassiere(Transform brassiere) => currentBrassiere = brassiere;

    /// <summary>Makes the copy of the finished brassiere that the model will wear.</summary>
    public void SetCloneBrassiere()
    {
        if (CloneBrassiere is { } old)
            old.SceneObject.Destroy();

        cloneBrassiere = CurrentBrassiere?.SceneObject.Clone().Transform;
    }

    /// <summary>Binds the copy to a skeleton.</summary>
    public void SetRoot(Transform mainBone, Transform[] bones, bool isSaveDefault)
    {
        foreach (var skin in CloneBrassiere?.SceneObject.AllInTree<SkinnedMesh>() ?? [])
            (skin.Bones, skin.RootBone) = (bones, mainBone);
    }

    public void SetDefaultRoot() { }

    public SceneObject? SetDefaultCorset(Template template) => objCorset = template.Instantiate();

    public SceneObject? SetDefaultHarness(Template template) => objHarness = template.Instantiate();

    /// <summary>Gives the part colours of the colour stage back to every piece; -1 counts the brassiere's slots.</summary>
    public void SetAllSavedColorsOrDefault(int count) { }

    void GameManagerOnGoHome()
    {
        foreach (var made in (ReadOnlySpan<SceneObject?>)[CurrentBrassiere?.SceneObject, CloneBrassiere?.SceneObject, ObjCorset, ObjHarness])
            made?.Destroy();
    }

    void UpdateDateColors()
    {
        if (CurrentBrassiere?.SceneObject.FindInTree<SkinnedMesh>() is { } skin)
            OnChangeMainColors?.Invoke(skin.Material);
    }
}
