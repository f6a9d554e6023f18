namespace Harrowmere.Engine;

/// <summary>An HTTP request to be sent. An empty address stands for a service that has no host.</summary>
public sealed class WebMessage(HttpMethod method, string address)
{
    public const string FormContentType = "application/x-www-form-urlencoded";
    public const string JsonContentType = "application/json; charset=utf-8";

    public string Address => address;

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    public string ContentType { get; init; } = FormContentType;
    public string? UserAgent { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The path and query are fully escaped already and go out character for character.</summary>
    public bool IsVerbatim { get; init; }

    internal HttpRequestMessage Build()
    {
        var target = new Uri(address);
        if (IsVerbatim && address.IndexOf('?') is > 0 and int query)
        {
            var untouched = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
            target = new Uri(target.GetLeftPart(UriPartial.Path) + address[query..], untouched);
        }

        var request = new HttpRequestMessage(method, target);
        if (UserAgent is not null)
            request.Headers.TryAddWithoutValidation("User-Agent", UserAgent);
        if (Body is not null)
            request.Content = new StringContent(Body, System.Net.Http.Headers.MediaTypeHeaderValue.Parse(ContentType));
        return request;
    }
}
