namespace UI.Panels.ProgressAdditional.Scroll;

/// <summary>
/// A cell of the road that holds one row of each layout and shows the one that its item asks for. The row is filled as the
/// cell comes into sight and emptied as it leaves, so that only the rows in view hold icons and pictures.
/// </summary>
sealed class ProgressElementSelector : GridCell<ItemData, ProgressContext>
{
    readonly Dictionary<ProgressElementType, ProgressElementBase> rows = [];

    public ProgressElementBase? Shown { get; private set; }

    public void Init(ProgressElementsCreator creator)
    {
        foreach (var type in Enum.GetValues<ProgressElementType>())
        {
            if (creator.CreateProgressElement(type, Transform) is not { } row)
                continue;

            row.SceneObject.SetActive(false);
            rows[type] = row;
        }
    }

    public override void UpdateContent(ItemData item)
    {
        Shown?.ForceDeInit();
        Shown?.SceneObject.SetActive(false);
        Shown = rows.GetValueOrDefault(item.ElementType);
        if (Shown is null)
            return;

        Shown.SceneObject.SetActive(true);
        Shown.Init(item.ElementsCreator, item.Data, item.Index, item.ElementType);
        Shown.ForceDeInit();
        Shown.Init();
    }

    protected override void OnDisable() => Shown?.DeInit();
}
