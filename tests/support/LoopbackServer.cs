/*
 * Accepts connections on a port that the system picks, reads one HTTP request from each, queues it
 * in Requests and sends back what the test's delegate answers. The constructor starts the accept
 * loop, and each connection is served by a task that nobody awaits, so answers can overlap and run
 * on other threads than the test's. Accepted clients stay in a shared bag, which keeps them open
 * until Dispose closes them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Linervale.Tests;

/// <summary>A tiny HTTP server on the loopback address. A null answer leaves the client hanging.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<Request, (int Status, string Body)?> _answer;

    public LoopbackServer(Func<Request, (int Status, string Body)?> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    /// <summary>
    /// The loop has no exit of its own: it ends when the disposed listener makes the pending accept
    /// throw.
    /// </summary>
    private async Task Listen()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _clients.Add(client);
            _ = Serve(client.GetStream());
        }
    }

    private async Task Serve(NetworkStream stream)
    {
        // Latin-1 gives one character per byte, so the Content-Length, which counts bytes, is also
        // the number of characters to read.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        var request = new Request(start[0], start[1], new string(body));
        Requests.Enqueue(request);
        // The request is already queued here, so a test can see it arrive even when a null answer
        // leaves the connection open.
        if (_answer(request) is not var (status, text))
            return;

        var response = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {text.Length}\r\n\r\n{text}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(response));
    }

    public sealed record Request(string Method, string Path, string Body);
}
