namespace Velmora.Core.Ui;

/// <summary>One animation request. It completes once, when every listener that started something has finished.</summary>
sealed class UiAnimEventHandler
{
    int m_counter;
    Action? m_callback;

    UiAnimEventHandler(AnimTypeEvent? eventAnim, AnimType animType, Action? callback)
    {
        m_callback = callback;

        // The raise counts as a play itself, so a listener that finishes inside it cannot complete the request for the others.
        Counter(+1);
        Log.Guard(() => eventAnim?.Invoke(animType, Counter));
        Counter(-1);
    }

    public static UiAnimEventHandler Invoke(AnimTypeEvent? changeButtonState, AnimType type, Action? callback = null) =>
        new(changeButtonState, type, callback);

    public void Counter(int count)
    {
        m_counter += count;
        if (m_counter != 0)
            return;

        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }
}
