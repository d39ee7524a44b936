namespace Velmora.Engine;

/// <summary>An HTTP request. It is sent off the main thread, and its operation completes on the main thread.</summary>
public sealed class WebRequest(HttpMethod method, string url, TimeSpan timeout)
{
    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;

    /// <summary>The status code of the answer; 0 without one.</summary>
    public int ResponseCode { get; private set; }

    public static WebRequest Head(string url, TimeSpan timeout) => new(HttpMethod.Head, url, timeout);

    public Operation SendWebRequest()
    {
        var operation = new Operation();
        var sending = Send();
        World.Routines.Start(Routine.After(
            Wait.Until(() => sending.IsCompleted),
            () => operation.Run(() => (Result, ResponseCode) = sending.Result)));
        return operation;
    }

    async Task<(WebRequestResult, int)> Send()
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, url);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            int code = (int)response.StatusCode;
            return (code >= 400 ? WebRequestResult.ProtocolError : WebRequestResult.Success, code);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException
            or InvalidOperationException or UriFormatException)
        {
            return (WebRequestResult.ConnectionError, 0);
        }
    }
}

/// <summary>How a web request ended.</summary>
public enum WebRequestResult
{
    InProgress,
    Success,

    /// <summary>No answer: no connection, no such host, or too slow.</summary>
    ConnectionError,

    /// <summary>An answer with an error status.</summary>
    ProtocolError,
}
