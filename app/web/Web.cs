namespace Velmora.Util;

/// <summary>Text over HTTPS, off the main thread. A request never throws: it ends in an answer, at the latest when its time is up.</summary>
internal static class Web
{
    private const int LongestAnswer = 8 << 20;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(100);

    // Without redirects, a form that holds a token goes only where the settings say.
    private static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LongestAnswer,
    });

    public static Task<WebAnswer> Get(string address) => Send(HttpMethod.Get, address, null);

    public static Task<WebAnswer> Put(string address, string body) => Send(HttpMethod.Put, address, new StringContent(body));

    public static Task<WebAnswer> Post(string address, HttpContent form) => Send(HttpMethod.Post, address, form);

    /// <summary>Lets a routine wait for a request.</summary>
    public static Wait Answered(this Task<WebAnswer> request) => Wait.Until(() => request.IsCompleted);

    private static async Task<WebAnswer> Send(HttpMethod method, string address, HttpContent? content)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsPrivate(uri))
            return new WebAnswer("", "The address is not an https address.");

        using var request = new HttpRequestMessage(method, uri) { Content = content };
        using var timeLimit = new CancellationTokenSource(TimeLimit, Time.Clock);
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            using var response = await Client.Value.SendAsync(request, timeLimit.Token);
            return new WebAnswer(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(timeLimit.Token));
        }
        catch (OperationCanceledException)
        {
            return new WebAnswer("", $"No answer within {TimeLimit.TotalSeconds} seconds.");
        }
        catch (Exception exception) when (exception is HttpRequestException or InvalidOperationException)
        {
            return new WebAnswer("", exception.Message);
        }
    }

    private static bool IsPrivate(Uri uri) => uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
}
