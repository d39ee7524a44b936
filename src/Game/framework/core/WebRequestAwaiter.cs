using System.Runtime.CompilerServices;

namespace Velmora.Core;

/// <summary>Lets asynchronous code wait for an engine operation, such as a web request, and go on on the main thread.</summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    readonly Operation asyncOperation;
    Action? callback;

    public WebRequestAwaiter(Operation asyncOperation)
    {
        this.asyncOperation = asyncOperation;
        asyncOperation.Completed += OnRequestCompleted;
    }

    public bool IsCompleted => asyncOperation.IsDone;

    public void OnCompleted(Action continuation) => callback = continuation;

    /// <summary>Gives nothing: the caller reads the request itself.</summary>
    public void GetResult() { }

    void OnRequestCompleted() => callback?.Invoke();
}
