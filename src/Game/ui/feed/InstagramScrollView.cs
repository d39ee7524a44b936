using UI.Instargram;
using Velmora.Core;

namespace UI.Instagram;

/// <summary>The feed's grid of days. It takes its cells from the feed-cell pool and holds only those in sight.</summary>
sealed class InstagramScrollView : GridView<ItemData, InstagramContext>
{
    public static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Middle => 0.5f,
        Alignment.Lower => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(alignment)),
    };

    public void UpdateSelection(int index) => Context.SelectedIndex = index;

    public void OnCellClicked(Action<int> callback) => Context.OnCellClicked = callback;

    /// <summary>The cell that shows the item at that place, while it is in sight.</summary>
    public SceneObject? GetLastPhotoChild(int lastIndex) => CellOf(lastIndex)?.SceneObject;

    protected override GridCell<ItemData, InstagramContext> CreateCell(Transform parent)
    {
        var made = InstagramPool.Instance.Pool.Get();
        made.Transform.SetParent(parent, keepWorldPlacement: false);
        var cell = made.Get<InstagramPhotoDay>();
        cell.Take();
        return cell;
    }

    protected override void OnWake() => SectionSelector.Release += ForgetCells;

    protected override void OnDestroy() => SectionSelector.Release -= ForgetCells;
}
