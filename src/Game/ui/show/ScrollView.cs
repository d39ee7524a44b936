namespace UI.ShowAdditional;

/// <summary>A strip's scroll view, which tells when a drag begins and ends.</summary>
sealed class ScrollView : Velmora.Engine.ScrollView
{
    public event Action? BeginDrag;
    public event Action? EndDrag;

    public override void OnDragBegin()
    {
        base.OnDragBegin();
        BeginDrag?.Invoke();
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        EndDrag?.Invoke();
    }

    public override void OnWheel(Vector2 notches)
    {
        base.OnWheel(notches);
        Log.Info("Scroll");
    }
}
