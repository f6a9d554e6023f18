namespace Harrowmere.Engine;

/// <summary>Sends HTTP requests. A request without an address opens no socket and loads no network code.</summary>
public static class Web
{
    private const int ConnectionsPerServer = 20;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = ConnectionsPerServer, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    /// <summary>A routine that sends the message and answers on the main thread, in a later frame.</summary>
    public static IEnumerator<Wait> Request(WebMessage message, Action<WebReply> answer)
    {
        Task<WebReply> exchange = Start(message);
        do
            yield return Wait.NextFrame;
        while (!exchange.IsCompleted);
        answer(exchange.Result);
    }

    /// <summary>Blocks the calling thread for the whole exchange.</summary>
    public static WebReply Send(WebMessage message) => Start(message).Result;

    /// <summary>
    /// The address of a path on a host, or the empty text when the host is empty. A host that names its own scheme
    /// keeps it.
    /// </summary>
    public static string Address(string host, string pathAndQuery, string scheme = "https")
    {
        if (string.IsNullOrWhiteSpace(host))
            return "";
        string root = host.Trim().TrimEnd('/');
        return root.Contains("://") ? root + pathAndQuery : $"{scheme}://{root}{pathAndQuery}";
    }

    /// <summary>Joins keys and percent-encoded values into a query or a form body.</summary>
    public static string Query(params (string Key, object? Value)[] fields) =>
        string.Join('&', fields.Select(field => $"{field.Key}={Uri.EscapeDataString($"{field.Value}")}"));

    private static Task<WebReply> Start(WebMessage message) =>
        message.Address == "" ? Task.FromResult(WebReply.NoHost) : Background.Run(() => Exchange(message));

    private static async Task<WebReply> Exchange(WebMessage message)
    {
        try
        {
            using var timeout = new CancellationTokenSource(message.Timeout);
            using HttpRequestMessage request = message.Build();
            using HttpResponseMessage response = await Client.Value.SendAsync(request, timeout.Token);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(timeout.Token))
                : new WebReply([], $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new WebReply([], "The request timed out");
        }
        catch (Exception error) when (error is HttpRequestException or FormatException or NotSupportedException)
        {
            return new WebReply([], error.Message);
        }
    }
}
