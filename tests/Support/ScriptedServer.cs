using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sarvoki.Tests;

/// <summary>A web server that sends whatever a test tells it to, sense or not.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public ScriptedServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => _listener.LocalEndpoint.ToString()!;

    /// <summary>What is sent to every request, after which the line stays open and silent.</summary>
    public string Answer { get; set; } = "";

    /// <summary>Answers that take the place of <see cref="Answer"/>, by the end of the path. The line is then closed.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Http(string body, string status = "200 OK", int? length = null) =>
        $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {length ?? Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public static byte[] Http(byte[] body, int? length = null) =>
        [.. Encoding.UTF8.GetBytes(Http("", length: length ?? body.Length)), .. body];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (TcpClient client in _clients)
            client.Dispose();
    }

    private async Task Serve()
    {
        while (await _listener.AcceptTcpClientAsync() is var client)
        {
            _clients.Add(client);
            _ = Reply(client.GetStream());
        }
    }

    private async Task Reply(NetworkStream stream)
    {
        string? request = await new StreamReader(stream).ReadLineAsync();
        string path = request!.Split(' ')[1];
        Requests.Enqueue(path);
        byte[]? file = Files.FirstOrDefault(entry => path.EndsWith(entry.Key, StringComparison.Ordinal)).Value;
        await stream.WriteAsync(file ?? Encoding.UTF8.GetBytes(Answer));
        if (file is not null)
            stream.Socket.Shutdown(SocketShutdown.Send);
    }
}
