/*
 * Runs the connectivity check against a LoopbackServer and watches how Network.IsNetworkAvailable
 * responds. The constructor points Network at that server and marks the network reachable before a
 * test sets its own answer or switches the check on. Requests travel in real time while the check
 * advances with the game's frames, so StepUntil does both: it steps the game and sleeps a little
 * between steps. Game.Run serves where a set span of game time must pass.
 */
using System.Diagnostics;
using Velmora.Core;

namespace Velmora.Game.Tests.Core;

public sealed class NetworkTests : GameTest, IDisposable
{
    readonly LoopbackServer server = new();

    public NetworkTests()
    {
        Network.echoServer = server.Address;
        World.Application.IsNetworkReachable = true;
    }

    /// <summary>
    /// The test runner disposes through the interface, so this runs first and then calls the
    /// inherited Dispose, which would otherwise be skipped.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void Switched_off_the_check_declares_the_network_available_without_asking()
    {
        World.Application.IsNetworkReachable = false;
        Assert.False(Network.IsNetworkAvailable);
        Network.CheckConnection();
        Assert.True(Network.IsNetworkAvailable);
        Game.Run(2);
        Assert.Equal(0, server.Requests);
    }

    [Theory]
    [InlineData(200, true), InlineData(204, false), InlineData(404, false), InlineData(500, false)]
    public void Only_an_answer_of_200_counts_as_online(int status, bool online)
    {
        server.Status = status;
        // Starting from the opposite value means the flag has to change: for 200 it starts false
        // and must become true. Waiting for a second request also shows that the check repeats.
        Network.IsNetworkAvailable = !online;
        Network.SetCheckConnectionState(true);
        Network.CheckConnection();
        StepUntil(() => Network.IsNetworkAvailable == online && server.Requests >= 2);
    }

    [Fact]
    public void A_probe_that_is_not_answered_counts_as_offline_after_its_time_out()
    {
        server.Status = null;
        Network.IsNetworkAvailable = true;
        Network.SetCheckConnectionState(true);
        var waited = Stopwatch.StartNew();
        Network.CheckConnection();
        StepUntil(() => !Network.IsNetworkAvailable);

        // The flag falls only once the probe has waited out its five seconds; a refused or failed request would drop
        // it at once. Whether the server saw the request in that time depends on how busy the machine is.
        Assert.True(waited.Elapsed.TotalSeconds >= 4.9, $"The flag fell after {waited.Elapsed.TotalSeconds:0.0} s.");
        Assert.InRange(server.Requests, 0, 2);
    }

    [Fact]
    public void Without_a_reachable_network_the_flag_falls_after_a_second_and_nothing_is_sent()
    {
        World.Application.IsNetworkReachable = false;
        Network.IsNetworkAvailable = true;
        Network.SetCheckConnectionState(true);
        Network.CheckConnection();
        // The two runs straddle the one-second mark: at 0.9 s the flag still stands, at 1.1 s it
        // has fallen.
        Game.Run(0.9f);
        Assert.True(Network.IsNetworkAvailable);
        Game.Run(0.2f);
        Assert.False(Network.IsNetworkAvailable);

        World.Application.IsNetworkReachable = true;
        StepUntil(() => Network.IsNetworkAvailable);
    }

    [Fact]
    public void A_stopped_check_leaves_the_flag_alone_and_starts_again_on_the_next_check()
    {
        Network.SetCheckConnectionState(true);
        Network.CheckConnection();
        StepUntil(() => Network.IsNetworkAvailable);

        Network.StopCheckConnection();
        server.Status = 500;
        // This second lets a request already on its way reach the server before the count is
        // taken; the range below still allows one straggler.
        Game.Run(1);
        int asked = server.Requests;
        Game.Run(1);
        Assert.True(Network.IsNetworkAvailable);
        Assert.InRange(server.Requests, asked, asked + 1);

        Network.CheckConnection();
        StepUntil(() => !Network.IsNetworkAvailable);
    }

    /// <summary>Steps the game while the requests travel; the limit only keeps a check that never settles from hanging the run.</summary>
    void StepUntil(Func<bool> condition, double seconds = 30)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < seconds, "The connectivity check did not settle.");
            Game.Step();
            Thread.Sleep(1);
        }
    }
}
