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
        Assert.Equal("Timed out", Finish(Http.Get(Url)).Error);
        Assert.All(["", "/path", "file:///etc/passwd"], url => Assert.NotNull(Http.Get(url).Error));
    }

    static WebRequest Finish(WebRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 30_000));
        return request;
    }
}
