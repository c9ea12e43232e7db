namespace Nurvela.Ui;

/// <summary>
/// Asks a web address whether the network is there. Kept apart from the controller so that the web stack,
/// which is large, loads only when a check is made.
/// </summary>
public static class ConnectivityProbe
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>True when the address answered at all, whatever its status; false on any failure.</summary>
    public static async Task<bool> Ask(string address)
    {
        try
        {
            using var answer = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            return false;
        }
    }
}
