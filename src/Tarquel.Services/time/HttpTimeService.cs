/*
 * Requests the time over HTTP in a background task and passes the reply's text to the caller's
 * callback through the completion queue, with null standing for a network failure or a timeout.
 */
using System.Text;

namespace Tarquel.Services;

/// <param name="address">The service's host, or its whole endpoint.</param>
public sealed class HttpTimeService(string address, TimeSpan timeout, CompletionQueue completions) : ITimeService
{
    private const string EndpointPath = "/horamet/index.php";
    private const int LongestReply = 256;

    public void Request(string cacheBuster, Action<string?> completed) =>
        Task.Run(async () =>
        {
            string? body = await Fetch(Endpoint(cacheBuster));
            completions.Post(() => completed(body));
        });

    private Uri Endpoint(string cacheBuster)
    {
        var endpoint = new UriBuilder(address);
        // A bare host parses with the path "/", so only then is the default path filled in.
        if (endpoint.Path == "/")
            endpoint.Path = EndpointPath;
        endpoint.Query += cacheBuster;
        return endpoint.Uri;
    }

    private async Task<string?> Fetch(Uri endpoint)
    {
        try
        {
            // One deadline covers both the wait for headers and the reading of the body.
            using var deadline = new CancellationTokenSource(timeout);
            using var client = new HttpClient();
            using var reply = await client.GetAsync(endpoint, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await using var body = await reply.Content.ReadAsStreamAsync(deadline.Token);
            byte[] buffer = new byte[LongestReply];
            // Reads until the buffer is full or the body ends, so a longer reply is cut at 256
            // bytes.
            int length = await body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, deadline.Token);
            return Encoding.UTF8.GetString(buffer, 0, length).TrimStart('\uFEFF');
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
