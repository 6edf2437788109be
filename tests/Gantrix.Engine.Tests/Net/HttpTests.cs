/*
 * Runs Http against a bare TCP listener on the loopback address, so that a test sees the request
 * as sent and writes the reply by hand. A request is started first, then the test accepts its
 * connection and answers, and Finish waits for the result. Port 0 lets the system choose a free
 * port, which Url can read only once the constructor has started the listener.
 */
using HttpStatusCode = System.Net.HttpStatusCode;
using IPAddress = System.Net.IPAddress;
using System.Net.Sockets;
using System.Text;

namespace Gantrix.Engine.Tests.Net;

public sealed class HttpTests : IDisposable
{
    readonly ScriptedHost host = new();
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests() => server.Start();

    string Url => $"http://{server.LocalEndpoint}/path?token=secret";

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void AFormGoesOutEncodedAndARefusalComesBackWithItsText()
    {
        var request = Http.Post(Url, new WebForm().Add("a b", "1&2"), ("X-Key", "k"));
        using (var peer = server.AcceptSocket())
        {
            var (received, buffer) = ("", new byte[4096]);
            // A request may arrive in pieces, so they are joined until the encoded body is
            // complete. The timeout makes a stalled request fail the test instead of hanging it.
            peer.ReceiveTimeout = 20_000;
            while (!received.EndsWith("\r\n\r\na%20b=1%262")) received += Encoding.ASCII.GetString(buffer, 0, peer.Receive(buffer));
            Assert.Contains("X-Key: k\r\n", received);
            peer.Send("HTTP/1.1 403 Forbidden\r\nContent-Length: 2\r\n\r\nno"u8);
        }
        Finish(request);
        Assert.Equal(("403 Forbidden", "no"), (request.Error, request.Text));
    }

    [Fact]
    public void SilenceTimesOutAndWhatIsNoWebAddressFailsAtOnce()
    {
        Http.TimeLimit = TimeSpan.FromMilliseconds(50);
        // The listener is never asked to accept, so no reply comes and only the time limit can end
        // the request.
        Assert.Equal("Timed out", Finish(Http.Get(Url)).Error);
        // There is no Finish here: the error must already be set when Get returns.
        Assert.All(["", "/path", "file:///etc/passwd"], url => Assert.NotNull(Http.Get(url).Error));
    }

    [Theory]
    [InlineData(302, "another port", null)]
    [InlineData(307, "another port", null)]
    [InlineData(302, "the same host", "GET /next")]
    [InlineData(307, "the same host", "POST /next")]
    public void ARedirectIsFollowedOnlyOnItsOwnHostAndNothingReachesAnother(int status, string to, string? followedAs)
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var next = $"http://{(to == "another port" ? other : server).LocalEndpoint}/next";
        Http.TimeLimit = TimeSpan.FromSeconds(10);
        var request = Http.Post(Url, new WebForm().Add("a", "1"), ("X-Authorization", "12345678"));
        // Closing the connection makes the client open another for the follow-up, which the second
        // Serve accepts.
        Serve($"HTTP/1.1 {status} Moved\r\nLocation: {next}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        if (followedAs != null)
        {
            var again = Serve("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
            Assert.StartsWith(followedAs + " ", again);
            Assert.Contains("X-Authorization: 12345678\r\n", again);
            // A 302 turns the POST into a GET without a body, while a 307 repeats the method and
            // the form.
            Assert.Equal(followedAs.StartsWith("POST"), again.EndsWith("\r\n\r\na=1"));
        }
        Finish(request);

        // The status name comes from the enum, not from the phrase "Moved" in the reply.
        Assert.Equal(followedAs == null ? $"{status} {(HttpStatusCode)status}, to another host" : null, request.Error);
        Assert.False(other.Pending());
    }

    /// <summary>Takes one request on the server, answers it, and gives what came.</summary>
    string Serve(string reply)
    {
        using var peer = server.AcceptSocket();
        var (received, buffer) = ("", new byte[4096]);
        peer.ReceiveTimeout = 20_000;
        // A GET ends at the blank line, a POST only once its form has followed.
        while (!received.Contains("\r\n\r\n") || received.Contains("POST") && !received.EndsWith("a=1"))
            received += Encoding.ASCII.GetString(buffer, 0, peer.Receive(buffer));
        peer.Send(Encoding.ASCII.GetBytes(reply));
        return received;
    }

    static WebRequest Finish(WebRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 30_000));
        return request;
    }
}
