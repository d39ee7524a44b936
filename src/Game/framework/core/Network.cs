namespace Velmora.Core;

/// <summary>
/// Whether the device is online, for the advert buttons. The probe loop behind it is switched off in this build, so each
/// start of the check simply declares the network available.
/// </summary>
static class Network
{
    const int NetworkNotReachableDelayMs = 1000;
    const int TimeoutSeconds = 5;

    public static bool IsNetworkAvailable;

    static bool m_needToCheckConnection;
    static CancellationTokenSource? m_cancellationTokenSource;

    /// <summary>The address that the probe asks; it answers 200 while the device is online.</summary>
    internal static string echoServer = "https://status.velmora-atelier.example/";

    /// <summary>Starts the probe loop when it is switched on and not running, or declares the network available.</summary>
    public static void CheckConnection()
    {
        if (!m_needToCheckConnection)
        {
            IsNetworkAvailable = true;
            return;
        }

        // A loop stopped by a pause is started anew, or the flag would keep its last answer for the rest of the run.
        if (m_cancellationTokenSource is { IsCancellationRequested: false })
            return;

        m_cancellationTokenSource = new CancellationTokenSource();
        _ = Probe(m_cancellationTokenSource.Token);
    }

    public static void StopCheckConnection() => m_cancellationTokenSource?.Cancel();

    public static void SetCheckConnectionState(bool state) => m_needToCheckConnection = state;

    public static async Task<bool> IsSuccessNetwork()
    {
        if (World.Application.IsNetworkReachable)
            return await CheckInternetConnection();

        await World.Routines.Delay(NetworkNotReachableDelayMs / 1000f);
        return false;
    }

    public static async Task<bool> CheckInternetConnection()
    {
        var request = WebRequest.Head(echoServer, TimeSpan.FromSeconds(TimeoutSeconds));
        await request.SendWebRequest();
        return request is { Result: WebRequestResult.Success, ResponseCode: 200 };
    }

    static async Task Probe(CancellationToken token)
    {
        try
        {
            while (!token.IsCancellationRequested)
            {
                bool isOnline = await IsSuccessNetwork();
                if (!token.IsCancellationRequested)
                    IsNetworkAvailable = isOnline;
            }
        }
        catch (Exception exception)
        {
            Log.Error("The connectivity check stopped.", exception);
        }
    }
}
