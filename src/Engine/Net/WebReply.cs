using System.Text;

namespace Harrowmere.Engine;

/// <summary>How a request ended: with a body, or with an error text that never repeats the request's query.</summary>
public sealed class WebReply(byte[] body, string? error = null)
{
    /// <summary>The outcome of a request to a service without a host. It fails, but nothing is wrong.</summary>
    public static WebReply NoHost { get; } = new([], "No host is set");

    public byte[] Body => body;
    public bool Failed => error is not null;
    public bool HadNoHost => this == NoHost;

    /// <summary>The body as text, or the error text.</summary>
    public string Text => error ?? Encoding.UTF8.GetString(body);
}
