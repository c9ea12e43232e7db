namespace Nurvela.Ui;

/// <summary>
/// Asks a web address whether the network is there. Kept apart from the controller so that the web stack,
/// which is large, loads only when a check is made.
/// </summary>
public static class ConnectivityProbe
{
    // Each request brings its own time limit; the client's own would be shared by all of them.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// True when the address answered with a success status within <paramref name="timeout"/>; false on an error
    /// status (a captive portal or a failing proxy answers, but the internet is not there), on any failure and
    /// when the time runs out.
    /// </summary>
    public static async Task<bool> Ask(string address, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            using var answer = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            return false;
        }
    }
}
