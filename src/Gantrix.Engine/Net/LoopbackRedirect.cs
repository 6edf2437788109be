using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Gantrix.Engine.Net;

/// <summary>
/// Catches the redirect that ends a sign-in in the system browser. Any local program or web page can reach the port, so only a
/// request that carries the one-time <see cref="State"/> counts.
/// </summary>
public sealed class LoopbackRedirect : IDisposable
{
    const int LongestRequest = 16 * 1024;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly TaskCompletionSource<NameValueCollection> arrived = new();
    readonly string farewell;

    /// <param name="farewell">What the browser shows once the redirect is taken.</param>
    /// <exception cref="SocketException">No port could be opened.</exception>
    public LoopbackRedirect(string farewell)
    {
        this.farewell = farewell;
        listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    public string State { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>The redirect's query, once it has come.</summary>
    public NameValueCollection? Query => arrived.Task.IsCompleted ? arrived.Task.Result : null;

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        try
        {
            // Browsers open spare connections and leave them silent, so each is served on its own.
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or InvalidOperationException)
        {
        }
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = connection.GetStream();
            var buffer = new byte[LongestRequest];
            var length = 0;
            while (buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
            {
                var read = length < buffer.Length ? await stream.ReadAsync(buffer.AsMemory(length), stop.Token) : 0;
                if (read == 0) return;
                length += read;
            }

            var target = Encoding.UTF8.GetString(buffer, 0, length).Split(' ').ElementAtOrDefault(1) ?? "";
            var query = HttpUtility.ParseQueryString(target[(target.IndexOf('?') + 1)..]);
            var isOurs = CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(query["state"] ?? ""), Encoding.UTF8.GetBytes(State));
            var body = isOurs ? farewell : "";
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {(isOurs ? "200 OK" : "400 Bad Request")}\r\nConnection: close\r\n"
                + $"Content-Type: text/plain; charset=utf-8\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
            if (isOurs) arrived.TrySetResult(query);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException)
        {
        }
    }
}
