/*
 * Checks when the gift icon stays in the game scene, which depends on whether a probe page gives
 * any HTTP answer. The test picks a page with UseProbePage, backed by a small loopback server or
 * by nothing, and IconAfterProbe loads the scene, steps frames until the real probe is done and
 * reports whether the icon is left. Two tests use the fixture's own probe or key input instead.
 * The server, the cancellation source and the static timeout are put away in Dispose.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Ads;

public sealed class GiftIconTests : IDisposable
{
    private readonly AdFixture _ads = new();
    /// <summary>
    /// Port 0 lets the system choose a free port; Address reads the chosen one back.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// ProbeTimeout is static, so its value is kept and restored for the tests that follow.
    /// </summary>
    private readonly TimeSpan _timeout = IcoPresent.ProbeTimeout;

    public GiftIconTests() => _server.Start();

    public void Dispose()
    {
        IcoPresent.ProbeTimeout = _timeout;
        _stop.Cancel();
        _server.Stop();
        _ads.Dispose();
    }

    private string Address => $"http://127.0.0.1:{((IPEndPoint)_server.LocalEndpoint).Port}/probe";

    /// <summary>A loopback page that answers every request with the status, or never answers.</summary>
    private void Serve(int? status)
    {
        _ = Task.Run(async () =>
        {
            while (!_stop.IsCancellationRequested)
            {
                TcpClient client;
                // Cancelling the token or stopping the listener makes the accept throw, and that
                // is how the loop ends.
                try { client = await _server.AcceptTcpClientAsync(_stop.Token); }
                catch (Exception) { return; }
                // The connection is accepted but gets no reply and is not closed here, so the
                // probe is left waiting for its timeout.
                if (status == null) continue;
                using (client)
                {
                    var stream = client.GetStream();
                    var request = new StringBuilder();
                    var buffer = new byte[4096];
                    // A request may arrive in pieces, so reading goes on until the blank line that
                    // ends the headers. A read of 0 bytes means the client has closed.
                    while (!request.ToString().Contains("\r\n\r\n"))
                    {
                        int read = await stream.ReadAsync(buffer, _stop.Token);
                        if (read == 0) break;
                        request.Append(Encoding.ASCII.GetString(buffer, 0, read));
                    }
                    // Content-Length must match the two-byte body "ok", or the client would wait
                    // for more or cut it short.
                    var reply = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
                    await stream.WriteAsync(reply, _stop.Token);
                }
            }
        });
    }

    private void UseProbePage(string? address)
    {
        // Changes a copy and swaps it in whole, leaving the dictionary already in use untouched.
        var settings = new Dictionary<string, string>(_ads.Run.Runtime.Services.Settings);
        if (address == null) settings.Remove(GameSettings.ProbeUrl);
        else settings[GameSettings.ProbeUrl] = address;
        _ads.Run.Runtime.Services.Settings = settings;
    }

    /// <summary>Steps frames until the probe has its answer (the icon then stays or goes) or time is up.</summary>
    private bool IconAfterProbe()
    {
        var probe = new WatchedProbe();
        // The probe must be in place before the scene loads, since the icon may ask as soon as it
        // starts.
        _ads.Run.Runtime.Services.Http = probe;
        _ads.Register("game", giftIcon: true);
        _ads.Run.Runtime.Scenes.LoadNow("game");
        var icon = _ads.Run.Get("IcoPresent");
        var clock = Stopwatch.StartNew();
        // Stops when the icon is gone, the answer is in, or three real seconds have passed.
        // Request stays null if no probe is sent, and then only the icon or the clock ends the
        // loop. The short sleep gives the network real time, which stepping frames does not.
        while (!icon.IsDestroyed && probe.Request?.IsCompleted != true && clock.Elapsed < TimeSpan.FromSeconds(3))
        {
            _ads.Run.Step();
            Thread.Sleep(2);
        }
        // Give a late answer a few more frames to act.
        _ads.Run.Step(5);
        return !icon.IsDestroyed;
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    [InlineData(503)]
    public void A_page_that_answers_keeps_the_icon_whatever_its_status(int status)
    {
        Serve(status);
        UseProbePage(Address);
        Assert.True(IconAfterProbe());
    }

    [Fact]
    public void A_refused_connection_removes_the_icon()
    {
        // Read before Stop, because a stopped listener no longer reports the port it was given.
        string address = Address;
        _server.Stop();
        UseProbePage(address);
        Assert.False(IconAfterProbe());
    }

    [Fact]
    public void A_page_that_never_answers_removes_the_icon_after_the_timeout_without_holding_frames()
    {
        Serve(null);
        // Well below the three-second limit of the loop, so the icon has to go because of the
        // timeout and not be found still waiting.
        IcoPresent.ProbeTimeout = TimeSpan.FromMilliseconds(300);
        UseProbePage(Address);
        Assert.False(IconAfterProbe());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ftp://127.0.0.1/x")]
    public void No_usable_probe_page_removes_the_icon(string? address)
    {
        UseProbePage(address);
        Assert.False(IconAfterProbe());
    }

    [Fact]
    public void A_probe_still_waiting_never_stops_the_frames_and_a_late_answer_after_the_icon_went_is_dropped()
    {
        // This probe answers only when the test sets its result, so the request stays open for as
        // long as needed.
        var pending = _ads.Probe;
        UseProbePage("https://example.com/");
        _ads.Load("game", giftIcon: true);
        _ads.Run.Step(100);
        Assert.NotNull(_ads.Run.Find("IcoPresent"));
        // A hundred frames with no answer still make one request, so the icon does not ask again
        // each frame.
        Assert.Equal(1, pending.Requests);

        _ads.Load("game2");
        // The icon went with its scene. A false answer would normally remove it, so the frames
        // after this show that acting on a missing icon neither logs a failure nor disturbs the
        // new scene.
        pending.Answer.SetResult(false);
        _ads.Run.Step(3);
        Assert.Equal("game2", _ads.Run.SceneName);
        Assert.DoesNotContain(_ads.Run.LogLines, l => l.Contains("failed"));
    }

    [Fact]
    public void The_icon_asks_for_a_rewarded_video()
    {
        _ads.Load("game", giftIcon: true);
        _ads.Run.Key(Key.V);
        Assert.Contains("Video is not ready.", _ads.Run.VisibleTexts());
    }

    /// <summary>The real probe, with its request in view so a test knows when the answer is in.</summary>
    private sealed class WatchedProbe : IHttpProbe
    {
        private readonly Http _http = new();

        public Task<bool>? Request { get; private set; }

        /// <summary>
        /// Stores the task and returns the same one, so the test watches the very request the icon
        /// waits on.
        /// </summary>
        public Task<bool> Get(string url, TimeSpan timeout) => Request = _http.Get(url, timeout);
    }
}
