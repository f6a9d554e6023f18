using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

/// <summary>A real HTTP server on this machine that keeps each request exactly as it arrived.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> requests = new();

    /// <summary>Starts the server and makes it the host of the named services.</summary>
    public LoopbackServer(params string[] hostSettings)
    {
        listener.Start();
        foreach (string setting in hostSettings)
            SettingsStore.Current.Set(setting, Host);
        _ = Task.Run(Serve);
    }

    public string Host => $"http://{listener.LocalEndpoint}";
    public Request[] Requests => [.. requests];

    /// <summary>The reply's body. None answers with status 500.</summary>
    public Func<Request, string?> Reply { get; set; } = _ => "OK";

    /// <summary>Runs frames until the condition holds. Game time stands, so no timer races the network.</summary>
    public static void Await(HeadlessGame game, Func<bool> condition)
    {
        Clock.Scale = 0;
        game.RunUntil(() => SpinWait.SpinUntil(condition, 1), withinSeconds: 600);
        Clock.Scale = 1;
    }

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            Request request = await Read(new StreamReader(client.GetStream()));
            requests.Enqueue(request);
            string? reply = Reply(request);
            string body = reply ?? "a page about the failure";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {(reply is null ? "500 Broken" : "200 OK")}\r\nConnection: close\r\n"
                + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())!.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, new string(body));
    }

    internal sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);
}
