/*
 * Runs the HTTP getter against loopback listeners made inside each test, so no outside network is
 * needed. A background task plays the server while the test awaits the result, which is true for
 * an answer and false for a time-out or a refused address.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillo.Engine.Tests.Platform;

public sealed class HttpTests
{
    [Fact]
    public async Task A_get_against_a_local_server_that_answers_succeeds()
    {
        // Port 0 lets the system choose a free port, which is read back once the listener has
        // started.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var serve = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var buffer = new byte[4096];
            int read = await stream.ReadAsync(buffer);
            if (read == 0) return;
            // The content length of 2 matches the body "ok".
            var body = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
            await stream.WriteAsync(body);
        });
        try
        {
            Assert.True(await new Http().Get($"http://127.0.0.1:{port}/", TimeSpan.FromSeconds(5)));
            await serve;
        }
        finally
        {
            listener.Stop();
        }
    }

    [Fact]
    public async Task A_get_against_a_server_that_never_replies_times_out_with_false()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Keeps the accepted connection open; closing it early would end the request by
        // disconnection instead of by time-out.
        var held = new List<TcpClient>();
        var accept = Task.Run(async () =>
        {
            // Stopping the listener ends an accept that is still pending with one of these
            // exceptions.
            try { held.Add(await listener.AcceptTcpClientAsync()); } catch (SocketException) { } catch (ObjectDisposedException) { }
        });
        try
        {
            var get = new Http().Get($"http://127.0.0.1:{port}/", TimeSpan.FromMilliseconds(300));
            Assert.False(get.IsCompleted, "the caller polls; the frame loop is not held");
            // The outer ten seconds turn a getter that ignores its 300 ms limit into a test
            // failure, not a hang.
            Assert.False(await get.WaitAsync(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            listener.Stop();
            await accept;
            foreach (var c in held) c.Dispose();
        }
    }

    [Fact]
    public async Task A_refused_address_fails_at_once()
    {
        Assert.False(await new Http().Get("file:///etc/passwd", TimeSpan.FromSeconds(1)));
    }
}
