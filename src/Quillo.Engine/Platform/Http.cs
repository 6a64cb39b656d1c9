namespace Quillo.Engine;

/// <summary>
/// The connectivity probe. It never blocks the frame loop: it returns a task that the caller polls each frame,
/// and the task always completes: true once the page answered with any HTTP status, false on a network
/// failure (no connection, name lookup, refused), a refused address or after the timeout.
/// </summary>
public sealed class Http : IHttpProbe
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<bool> Get(string url, TimeSpan timeout)
    {
        if (!Url.IsAllowed(url, out var uri))
        {
            Log.Warning($"Probe address \"{url}\" refused: only http and https addresses are asked.");
            return false;
        }
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            return true;
        }
        catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException or OperationCanceledException or IOException)
        {
            return false;
        }
    }
}
