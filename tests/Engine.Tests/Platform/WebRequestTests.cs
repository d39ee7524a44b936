/*
 * Checks that a web request with nobody to answer it still ends, with a connection error and its
 * notice on the main thread. The test sends the request, then steps the game until it is done.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Engine.Tests;

public sealed class WebRequestTests : WorldTest
{
    [Theory]
    [InlineData("http://127.0.0.1:{0}/"), InlineData("no address at all")]
    public void A_request_that_reaches_nobody_ends_as_a_connection_error_on_the_main_thread(string address)
    {
        // Binding to port 0 lets the system pick a free port; stopping the listener leaves that
        // port with nobody behind it.
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        int port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();

        // The second address has no placeholder, so the port is simply unused there.
        string url = string.Format(CultureInfo.InvariantCulture, address, port);
        var request = WebRequest.Head(url, TimeSpan.FromSeconds(5));
        // No managed thread has the id -1, so a notice that never comes fails the last check.
        int thread = -1;
        var sending = request.SendWebRequest();
        sending.Completed += () => thread = Environment.CurrentManagedThreadId;
        var waited = Stopwatch.StartNew();
        while (!sending.IsDone)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), "The request did not end.");
            Game.Step();
            Thread.Sleep(1);
        }

        Assert.Equal((WebRequestResult.ConnectionError, 0), (request.Result, request.ResponseCode));
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }
}
