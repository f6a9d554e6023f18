namespace QV.Network;

/// <summary>The request layer's service object. It holds nothing.</summary>
public sealed class HttpService
{
    private HttpService()
    {
    }

    public static HttpService Instance => Singleton<HttpService>.Instance;
}
