/*
 * Serves real HTTP over a loopback socket, so that tests can see what the game sends and choose
 * what it gets back. The constructor starts listening and hands the accept loop to a background
 * thread. That thread takes one connection at a time, records the request, asks the current answer
 * for a reply and closes the connection. Tests read the recorded requests from their own thread
 * while the loop runs, and disposing the listener ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gantrix.Game.Tests.Online;

/// <summary>A request as it came over the wire. The path includes the query.</summary>
public sealed record Received(string Method, string Path, Dictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

public sealed record Reply(byte[] Body, int Status = 200)
{
    /// <summary>
    /// The text is encoded first, so that Content-Length counts UTF-8 bytes and not characters.
    /// </summary>
    public Reply(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status)
    {
    }

    public static implicit operator Reply(string text) => new(text);

    /// <summary>Sends the client on to another address, with the status of a redirect.</summary>
    public static Reply RedirectTo(string address) => new([], 302) { Location = address };

    public string? Location { get; init; }
}

/// <summary>A small real HTTP server on this machine. <see cref="Answer"/> runs on the server's thread; null hangs up without a reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Received> requests = new();

    public LoopbackServer(Func<Received, Reply?>? answer = null)
    {
        Answer = answer ?? (_ => "");
        listener.Start();
        // The port was asked for as 0, so the real one is known only after the start.
        Host = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Host { get; }

    public Func<Received, Reply?> Answer { get; set; }

    public Received[] Requests => [.. requests];

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                Exchange(client.GetStream());
            }
            catch (IOException)
            {
                // The game gave up on this request.
            }
            catch (Exception e) when (e is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    void Exchange(NetworkStream stream)
    {
        var head = "";
        // Reads one byte at a time, so that nothing of the body is taken before its length is
        // known.
        for (var next = new byte[1]; !head.EndsWith("\r\n\r\n"); head += (char)next[0]) stream.ReadExactly(next);
        var lines = head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        // The limit of two keeps a value whole that has ": " in it.
        var headers = lines[1..].Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);
        var request = new Received(lines[0].Split(' ')[0], lines[0].Split(' ')[1], headers, new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))]);
        stream.ReadExactly(request.Body);
        // Recorded before the answer is asked for, so a request that is hung up on still counts.
        requests.Enqueue(request);
        if (Answer(request) is not { } reply) return;
        var location = reply.Location == null ? "" : $"Location: {reply.Location}\r\n";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} Reply\r\n{location}Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(reply.Body);
    }
}
