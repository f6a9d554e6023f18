using System.Text;

namespace QV.Network;

/// <summary>Posts requests to the user center. It blocks, so it belongs on a background thread.</summary>
public sealed class HttpClient
{
    /// <summary>In milliseconds.</summary>
    public const int TIME_OUT = 10000;

    public const int BIT_BUFFER_SIZE = 8192;
    public const int RETRY_TIMES = 2;
    public const int MAX_URL_LENGTH = 1024;

    private const int RetryPauseMs = 500;
    private const string UserAgent = "Harrowmere";

    /// <summary>A UTF-8 byte-order mark, read as ASCII.</summary>
    private const string ByteOrderMark = "???";

    private static readonly HttpClient Instance = new();

    private HttpClient()
    {
    }

    /// <summary>The user center's address until another is set.</summary>
    public string BaseUrl
    {
        get => string.IsNullOrEmpty(field) ? UserCenterUrl : field;
        set;
    } = "";

    private static string UserCenterUrl => ServiceHosts.Address(ServiceHosts.UserCenter, "/");

    public static HttpClient getInstance() => Instance;

    public void RevertToUserCenter() => BaseUrl = "";

    public bool IsStillInUserCenterMode() => BaseUrl == UserCenterUrl;

    /// <summary>Gives the reply, or null when there is no address or every attempt failed.</summary>
    public string? doRequest(HttpRequest req, HttpData_Completeness? httpDataCom)
    {
        string address = req.Url == "" ? BaseUrl : req.Url;
        if (address == "")
            return null;
        WebMessage message = Compose(address, req.toJson(httpDataCom));
        WebReply reply = Web.Send(message);
        for (int attempts = 1; reply.Failed && attempts < RETRY_TIMES; attempts++)
        {
            Thread.Sleep(RetryPauseMs);
            reply = Web.Send(message);
        }

        if (reply.Failed)
            return null;
        string text = Encoding.ASCII.GetString(reply.Body);
        return text.StartsWith(ByteOrderMark, StringComparison.Ordinal) ? text[ByteOrderMark.Length..] : text;
    }

    private static WebMessage Compose(string address, string text)
    {
        bool fitsInQuery = text.Length <= MAX_URL_LENGTH;
        if (fitsInQuery)
            address += (address.Contains('?') ? '&' : '?') + text;
        return new WebMessage(HttpMethod.Post, address)
        {
            Body = fitsInQuery ? null : text,
            UserAgent = UserAgent,
            Timeout = TimeSpan.FromMilliseconds(TIME_OUT),
            IsVerbatim = true,
        };
    }
}
