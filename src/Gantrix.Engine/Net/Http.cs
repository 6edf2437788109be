using System.Text;

namespace Gantrix.Engine.Net;

/// <summary>Starts web requests. A routine yields <see cref="WebRequest.Finished"/> and reads the result on the main thread.</summary>
public static class Http
{
    static readonly PerGame<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = 64 << 20 });
    static readonly PerGame<TimeSpan> timeLimit = new(() => TimeSpan.FromSeconds(30));

    /// <summary>After this long a request fails.</summary>
    public static TimeSpan TimeLimit { get => timeLimit.Value; set => timeLimit.Value = value; }

    public static WebRequest Get(string url, params IEnumerable<(string Name, string Value)> headers) => Send(HttpMethod.Get, url, null, headers);

    public static WebRequest Post(string url, WebForm form, params IEnumerable<(string Name, string Value)> headers) =>
        Post(url, form.Encode(out var contentType), contentType, headers);

    public static WebRequest Post(string url, byte[] body, string contentType, params IEnumerable<(string Name, string Value)> headers)
    {
        var content = new MeteredContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Send(HttpMethod.Post, url, content, headers);
    }

    /// <summary>An absolute http or https address. Anything else, such as a path with no host set, fails at once and sends nothing.</summary>
    public static bool IsWebAddress(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    static WebRequest Send(HttpMethod method, string url, MeteredContent? content, IEnumerable<(string Name, string Value)> headers)
    {
        if (!IsWebAddress(url)) return WebRequest.Failed("No web address");
        var message = new HttpRequestMessage(method, url) { Content = content };
        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n')) return WebRequest.Failed("Malformed header");
            if (!message.Headers.TryAddWithoutValidation(name, value)) content?.Headers.TryAddWithoutValidation(name, value);
        }
        var (http, limit) = (client.Value, TimeLimit);
        return new WebRequest(Task.Run(() => Exchange(http, message, limit)), content);
    }

    // The error texts are our own: a library's may quote the address, and an address may hold a token.
    static async Task<WebReply> Exchange(HttpClient http, HttpRequestMessage message, TimeSpan limit)
    {
        try
        {
            using var deadline = new CancellationTokenSource(limit);
            using var response = await http.SendAsync(message, deadline.Token);
            var status = (int)response.StatusCode;
            return new(status, await response.Content.ReadAsByteArrayAsync(),
                response.IsSuccessStatusCode ? null : $"{status} {response.StatusCode}");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException
            or IOException or InvalidOperationException or FormatException)
        {
            return new(0, [], e is OperationCanceledException ? "Timed out" : $"Connection failed ({(e as HttpRequestException)?.HttpRequestError})");
        }
    }
}

sealed record WebReply(int Status, byte[] Body, string? Error);

/// <summary>A request on its way. It never throws: a failure is an <see cref="Error"/>.</summary>
public sealed class WebRequest
{
    readonly Task<WebReply> exchange;
    readonly MeteredContent? upload;

    internal WebRequest(Task<WebReply> exchange, MeteredContent? upload) => (this.exchange, this.upload) = (exchange, upload);

    public Wait Finished => Wait.For(exchange);

    public bool IsDone => exchange.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float UploadProgress => IsDone ? 1 : upload?.Progress ?? 0;

    /// <summary>Null for a reply with a success status.</summary>
    public string? Error => Reply.Error;

    /// <summary>0 if no reply came.</summary>
    public int Status => Reply.Status;

    public byte[] Bytes => Reply.Body;

    public string Text => Encoding.UTF8.GetString(Bytes);

    WebReply Reply => IsDone ? exchange.Result : throw new InvalidOperationException("The request has not finished.");

    /// <summary>A request that was refused before anything was sent.</summary>
    public static WebRequest Failed(string error) => new(Task.FromResult(new WebReply(0, [], error)), null);
}

sealed class MeteredContent(byte[] body) : HttpContent
{
    volatile int sent;

    public float Progress => body.Length == 0 ? 1 : (float)sent / body.Length;

    protected override async Task SerializeToStreamAsync(Stream stream, System.Net.TransportContext? context)
    {
        for (sent = 0; sent < body.Length;)
        {
            var chunk = Math.Min(32 << 10, body.Length - sent);
            await stream.WriteAsync(body.AsMemory(sent, chunk));
            sent += chunk;
        }
    }

    protected override bool TryComputeLength(out long length)
    {
        length = body.Length;
        return true;
    }
}
