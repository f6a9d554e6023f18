using System.Text.Json;
using Verb = System.Net.Http.HttpMethod;

namespace nimbrel;

/// <summary>The two kinds of request whose failure reaches the caller.</summary>
public enum HttpMethod
{
    Get,
    Post,
}

/// <summary>The reply to a typed request. The code is 0 for success.</summary>
public readonly record struct HttpResponse<T>(int ecode, T? data);

/// <summary>Sends the game's web requests and answers on the main thread.</summary>
public sealed class HttpClient : PersistentSingleton<HttpClient>
{
    /// <summary>The code that a typed request gives when it failed or its reply is unreadable.</summary>
    public const int Unreadable = -1;

    /// <summary>Answers with the reply or the error text. The data is not sent.</summary>
    public void Get(string url, object? data, Action<string> onRespond) =>
        Request(url, data, HttpMethod.Get, reply => onRespond(reply.Text));

    /// <summary>
    /// Posts a form whose field "data" is the record's JSON; answers with the reply or the error text.
    /// </summary>
    public void Post(string url, object? data, Action<string> onRespond) =>
        Request(url, data, HttpMethod.Post, reply => onRespond(reply.Text));

    /// <summary>Sends the JSON as the body of a PUT, and answers only on success.</summary>
    public void Post(string uri, string json, Action<string> onRespond)
    {
        var message = new WebMessage(Verb.Put, uri) { Body = json, ContentType = WebMessage.JsonContentType };
        StartRoutine(Web.Request(message, reply =>
        {
            if (!reply.Failed)
                onRespond(reply.Text);
            else if (!reply.HadNoHost)
                Log.Error("HttpClient PostJson Error: " + reply.Text);
        }));
    }

    public void Get<T>(string url, object? data, Action<int, string, T> onRespond) where T : new() =>
        Get(url, data, text => AnswerTyped(text, onRespond));

    public void Post<T>(string url, object? data, Action<int, string, T> onRespond) where T : new() =>
        Post(url, data, text => AnswerTyped(text, onRespond));

    /// <summary>For callers that must tell a reply from an error text.</summary>
    public void Request(string url, object? data, HttpMethod method, Action<WebReply> onRespond)
    {
        WebMessage message = method == HttpMethod.Post
            ? new WebMessage(Verb.Post, url) { Body = Web.Query(("data", WebJson.Write(data))) }
            : new WebMessage(Verb.Get, url);
        StartRoutine(Web.Request(message, reply =>
        {
            if (reply.Failed && !reply.HadNoHost)
                Log.Error($"HttpClient Error: {reply.Text} by {url}");
            onRespond(reply);
        }));
    }

    private static void AnswerTyped<T>(string text, Action<int, string, T> onRespond) where T : new()
    {
        if (WebJson.TryRead(text, out HttpResponse<T> typed) && typed.ecode == 0)
            onRespond(0, "", typed.data ?? new T());
        else if (WebJson.TryRead(text, out HttpResponse<JsonElement> loose))
            onRespond(loose.ecode, loose.data.ToString(), new T());
        else
            onRespond(Unreadable, text, new T());
    }
}
