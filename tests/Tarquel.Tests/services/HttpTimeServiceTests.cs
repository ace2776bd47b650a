/*
 * Runs the time service against a loopback listener that answers with raw bytes, so that odd and
 * missing replies can be tried. The service should pass on the body unchanged whatever the status,
 * and null when there is no valid reply. Its callback may run only from the queue's RunPending.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarquel.Services;

namespace Tarquel.Tests;

public class HttpTimeServiceTests
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n 12-31-2026 23:59:30\n", " 12-31-2026 23:59:30\n")]
    [InlineData("HTTP/1.1 503 Busy\r\nConnection: close\r\n\r\ntry later", "try later")]
    [InlineData("rubbish\r\n\r\n", null)]
    [InlineData(null, null)]
    public async Task AnyStatusIsAReplyAndOnlyTheFrameLoopHearsOfIt(string? response, string? expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var queue = new CompletionQueue();
        // The silent server needs a short timeout because the test waits for it to expire; the
        // others get 30 seconds so that a slow machine does not cause a false null.
        var service = new HttpTimeService($"http://{server.LocalEndpoint}", TimeSpan.FromSeconds(response == null ? 2 : 30), queue);
        var replies = new List<(string? Body, bool OnFrameLoop)>();
        using var inFrame = new ThreadLocal<bool>();

        service.Request("12.5", body => replies.Add((body, inFrame.Value)));
        using var client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30));
        using var request = new StreamReader(client.GetStream());
        Assert.Equal("GET /horamet/index.php?12.5 HTTP/1.1", await request.ReadLineAsync());
        if (response != null)
        {
            client.GetStream().Write(Encoding.ASCII.GetBytes(response));
            // These replies carry no Content-Length, so the client finds the end of the body only
            // when the sending side closes.
            client.Client.Shutdown(SocketShutdown.Send);
        }

        // Set after the last await, since the test may resume on another thread. The flag is per
        // thread, so a callback from anywhere else records false.
        inFrame.Value = true;
        SpinWait.SpinUntil(RunFrame, TimeSpan.FromSeconds(30));
        Assert.Equal([(expected, true)], replies);

        bool RunFrame()
        {
            queue.RunPending();
            return replies.Count > 0;
        }
    }
}
