using System.Text;

namespace Gantrix.Engine.Net;

/// <summary>Starts web requests. A routine yields <see cref="WebRequest.Finished"/> and reads the result on the main thread.</summary>
public static class Http
{
    // Redirects are followed here, not by the handler, which would take a request's headers and body to whatever host it was sent to.
    static readonly PerGame<HttpClient> client = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = 64 << 20,
    });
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

    const int MostRedirects = 5;

    static WebRequest Send(HttpMethod method, string url, MeteredContent? content, IEnumerable<(string Name, string Value)> headers)
    {
        if (!IsWebAddress(url)) return WebRequest.Failed("No web address");
        // The content's own headers go on it once, so that a post sent again after a redirect carries them once.
        var (requestHeaders, fields) = (new HttpRequestMessage().Headers, new List<(string Name, string Value)>());
        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n')) return WebRequest.Failed("Malformed header");
            if (requestHeaders.TryAddWithoutValidation(name, value)) fields.Add((name, value));
            else content?.Headers.TryAddWithoutValidation(name, value);
        }
        var (http, limit) = (client.Value, TimeLimit);
        return new WebRequest(Task.Run(() => Exchange(http, new(method, new Uri(url), content, fields), limit)), content);
    }

    sealed record Outgoing(HttpMethod Method, Uri Address, MeteredContent? Content, List<(string Name, string Value)> Headers)
    {
        public HttpRequestMessage Message()
        {
            var message = new HttpRequestMessage(Method, Address) { Content = Content };
            foreach (var (name, value) in Headers) message.Headers.TryAddWithoutValidation(name, value);
            return message;
        }

        /// <summary>The same request, sent on to where a redirect on its own host leads. As in browsers, only 307 and 308 post again.</summary>
        public Outgoing To(Uri next, int status) => status is 307 or 308 || Method == HttpMethod.Get
            ? this with { Address = next } : this with { Method = HttpMethod.Get, Address = next, Content = null };
    }

    /// <summary>Where a redirect leads, or null for a reply that is none.</summary>
    static Uri? RedirectTarget(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location
            ? new Uri(from, location) : null;

    /// <summary>The same scheme, host and port.</summary>
    static bool SameHost(Uri a, Uri b) =>
        Uri.Compare(a, b, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    // The error texts are our own: a library's may quote the address, and an address may hold a token.
    static async Task<WebReply> Exchange(HttpClient http, Outgoing request, TimeSpan limit)
    {
        try
        {
            using var deadline = new CancellationTokenSource(limit);
            for (var redirects = 0; ; redirects++)
            {
                // Left undisposed: that would dispose the body, which a redirect may send again.
                using var response = await http.SendAsync(request.Message(), deadline.Token);
                var status = (int)response.StatusCode;
                // A request's headers and body were meant for the host that it was sent to, and hold that host's keys and tokens.
                if (RedirectTarget(response, request.Address) is { } next && redirects < MostRedirects)
                {
                    if (!SameHost(next, request.Address)) return new(status, [], $"{status} {response.StatusCode}, to another host");
                    request = request.To(next, status);
                    continue;
                }
                return new(status, await response.Content.ReadAsByteArrayAsync(),
                    response.IsSuccessStatusCode ? null : $"{status} {response.StatusCode}");
            }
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
