namespace Velmora.Engine;

/// <summary>
/// A scrolling grid of equal cells in rows from the top, which makes only the cells in sight and hands them new items as
/// rows scroll past. Its content is a child of the view, anchored at the top; the grid sets its height.
/// </summary>
public abstract class GridView<TItem, TContext> : ScrollView where TContext : class, new()
{
    readonly Dictionary<int, GridCell<TItem, TContext>> shown = [];
    readonly Stack<GridCell<TItem, TContext>> spare = [];
    readonly List<int> leaving = [];
    IReadOnlyList<TItem> items = [];
    ValueTween? scroll;

    protected GridView() => Horizontal = false;

    public TContext Context { get; } = new();
    public IReadOnlyList<TItem> Items => items;

    public int Columns { get; set; } = 3;
    public Vector2 CellSize { get; set; } = new(300);

    public float PaddingTop { get => field; set { field = value; Refresh(); } }
    public float PaddingBottom { get => field; set { field = value; Refresh(); } }
    public float SpacingX { get => field; set { field = value; Refresh(); } }
    public float SpacingY { get => field; set { field = value; Refresh(); } }

    /// <summary>How far the content is scrolled down from its top.</summary>
    float Offset => Content?.AnchoredPosition.Y ?? 0;

    float ViewHeight => (Viewport ?? UiRect).Size.Y;
    float RowPitch => CellSize.Y + SpacingY;
    int RowCount => (items.Count + Math.Max(Columns, 1) - 1) / Math.Max(Columns, 1);

    float ContentHeight => RowCount == 0 ? PaddingTop + PaddingBottom : PaddingTop + RowCount * RowPitch - SpacingY + PaddingBottom;

    /// <summary>Shows these items, keeping the place scrolled to; every cell in sight is given its item again.</summary>
    public void UpdateContents(IReadOnlyList<TItem> newItems)
    {
        items = newItems;
        Refresh();
    }

    /// <summary>Lays the cells out anew and gives each in sight its item again.</summary>
    public void Refresh()
    {
        foreach (var index in shown.Keys.ToList())
            Release(index);

        Place();
    }

    /// <summary>Scrolls at once so that an item's row stands at a place in the view: 0 at its top, 0.5 in the middle, 1 at its bottom.</summary>
    public void JumpTo(int index, float alignment)
    {
        scroll?.Kill();
        StopMovement();
        if (Content is not null)
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = OffsetOf(index, alignment) };

        Place();
    }

    /// <summary>Glides to where <see cref="JumpTo"/> would go.</summary>
    public ValueTween? ScrollTo(int index, float seconds, Ease ease, float alignment)
    {
        scroll?.Kill();
        StopMovement();
        return Content is null ? null : scroll = Content.SlideTo(Axis.Y, OffsetOf(index, alignment), seconds).Eased(ease);
    }

    /// <summary>Lets go of every cell without touching it, once their owner has taken them back; the next layout makes new ones.</summary>
    public void ForgetCells()
    {
        shown.Clear();
        spare.Clear();
    }

    /// <summary>The cell that shows an item, while it is in sight.</summary>
    public GridCell<TItem, TContext>? CellOf(int index) => shown.GetValueOrDefault(index);

    /// <summary>The cells in sight, by item.</summary>
    public IEnumerable<GridCell<TItem, TContext>> ShownCells => shown.Values;

    /// <summary>Makes a cell, under the parent given. It is given items from then on.</summary>
    protected abstract GridCell<TItem, TContext> CreateCell(Transform parent);

    public override void OnDragBegin()
    {
        scroll?.Kill();
        base.OnDragBegin();
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Place();
    }

    float OffsetOf(int index, float alignment)
    {
        float rowTop = PaddingTop + Math.Max(index, 0) / Math.Max(Columns, 1) * RowPitch;
        float wanted = rowTop - (ViewHeight - CellSize.Y) * alignment;
        return Math.Clamp(wanted, 0, Math.Max(0, ContentHeight - ViewHeight));
    }

    void Place()
    {
        if (Content is null)
            return;

        Content.Size = Content.Size with { Y = ContentHeight };
        int columns = Math.Max(Columns, 1);
        int firstRow = Math.Max(0, (int)MathF.Floor((Offset - PaddingTop) / RowPitch));
        int lastRow = Math.Min(RowCount - 1, (int)MathF.Floor((Offset + ViewHeight - PaddingTop) / RowPitch));
        int first = firstRow * columns, last = Math.Min(items.Count - 1, lastRow * columns + columns - 1);

        leaving.Clear();
        foreach (int index in shown.Keys)
        {
            if (index < first || index > last)
                leaving.Add(index);
        }

        foreach (int index in leaving)
            Release(index);

        float rowWidth = columns * CellSize.X + (columns - 1) * SpacingX;
        for (int index = first; index <= last; index++)
        {
            if (!shown.TryGetValue(index, out var cell))
                shown[index] = cell = Take(index);

            float top = PaddingTop + index / columns * RowPitch;
            var corner = new Vector2(-rowWidth / 2 + index % columns * (CellSize.X + SpacingX), -top - CellSize.Y);
            cell.UiRect.Size = CellSize;
            cell.UiRect.LocalPosition = new Vector3(corner + CellSize * cell.UiRect.Pivot + Content.Rect.At(new Vector2(0.5f, 1)), 0);
            cell.UpdatePosition(Math.Clamp((top - Offset) / Math.Max(ViewHeight - CellSize.Y, 1), 0, 1));
        }
    }

    GridCell<TItem, TContext> Take(int index)
    {
        var cell = spare.Count > 0 ? spare.Pop() : CreateCell(Content!);
        cell.SceneObject.SetActive(true);
        (cell.Index, cell.Context) = (index, Context);
        cell.UpdateContent(items[index]);
        return cell;
    }

    void Release(int index)
    {
        var cell = shown[index];
        shown.Remove(index);
        if (!cell.Exists())
            return;

        cell.SceneObject.SetActive(false);
        cell.Index = -1;
        spare.Push(cell);
    }
}
