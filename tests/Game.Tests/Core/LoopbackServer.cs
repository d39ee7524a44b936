/*
 * Accepts connections on a free loopback port and answers each request's headers with a response
 * that has no body. The constructor starts the accept loop, which hands each client to a task of
 * its own, so one request left waiting does not hold up the next. Dispose cancels the token that
 * the loop and the answers both wait on, which ends them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests.Core;

/// <summary>A web server on this machine alone that answers every request with one status code, or never answers.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Address reads back from the started
    /// listener.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    int requests;

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The status of every answer; null keeps each request waiting.</summary>
    public int? Status { get; set; } = 200;

    public int Requests => Volatile.Read(ref requests);

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                _ = Task.Run(() => Answer(client));
            }
            catch (Exception stop) when (stop is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            string received = "";
            // The headers may arrive in several reads; a blank line ends them, and a client that
            // closes before it is not counted.
            while (!received.Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                int read = await stream.ReadAsync(buffer, stopping.Token);
                if (read == 0)
                    return;

                received += Encoding.ASCII.GetString(buffer, 0, read);
            }

            Interlocked.Increment(ref requests);
            if (Status is not { } status)
            {
                // The empty continuation swallows the cancellation, so a held request ends quietly
                // when the server is disposed.
                await Task.Delay(Timeout.Infinite, stopping.Token).ContinueWith(static _ => { }, TaskScheduler.Default);
                return;
            }

            string answer = $"HTTP/1.1 {status} Status\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(answer), stopping.Token);
        }
    }
}
