namespace QV.Network;

/// <summary>The kinds of request to the user center.</summary>
public enum HttpRequestNo
{
    Internal_Control = -1,
    Common_Http_Request = 1,
}

/// <summary>A request of one kind.</summary>
public class BaseHttpRequest(HttpRequestNo requestNo)
{
    public HttpRequestNo RequestNo => requestNo;
}
