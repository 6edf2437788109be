/*
 * Gathers text fields and files, then turns them into the bytes of a request body. The Add methods
 * return the form itself so that calls can be chained. Http.Post calls Encode, which picks the
 * format by whether a file was added and hands back the content type that must go with the body.
 */
using System.Globalization;
using System.Text;

namespace Gantrix.Engine.Net;

/// <summary>A form to post: URL-encoded, or multipart once it holds a file.</summary>
public sealed class WebForm
{
    readonly List<(string Name, string Value)> fields = [];
    readonly List<(string Name, byte[] Bytes, string FileName, string ContentType)> files = [];

    public WebForm Add(string name, string value)
    {
        fields.Add((name, value));
        return this;
    }

    public WebForm Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <param name="contentType">Sent as it stands, even if it is no registered type.</param>
    public WebForm AddFile(string name, byte[] bytes, string fileName, string contentType = "application/octet-stream")
    {
        files.Add((name, bytes, fileName, contentType));
        return this;
    }

    internal byte[] Encode(out string contentType)
    {
        if (files.Count == 0)
        {
            contentType = "application/x-www-form-urlencoded";
            // Escaping leaves nothing but ASCII characters, so the ASCII encoding loses nothing.
            return Encoding.ASCII.GetBytes(string.Join('&', fields.Select(f => $"{Uri.EscapeDataString(f.Name)}={Uri.EscapeDataString(f.Value)}")));
        }

        // Random for each call, as the boundary must not occur inside a field or file.
        var boundary = Guid.NewGuid().ToString("N");
        contentType = "multipart/form-data; boundary=" + boundary;
        var body = new MemoryStream();
        foreach (var (name, value) in fields) Section(Quoted(name), "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(value));
        foreach (var file in files) Section($"{Quoted(file.Name)}; filename={Quoted(file.FileName)}", file.ContentType, file.Bytes);
        Write($"--{boundary}--\r\n");
        return body.ToArray();

        void Write(string text) => body.Write(Encoding.UTF8.GetBytes(text));

        void Section(string naming, string type, byte[] bytes)
        {
            // The blank line ends the section's headers; the line break after the bytes puts the
            // next boundary on its own line.
            Write($"--{boundary}\r\nContent-Disposition: form-data; name={naming}\r\nContent-Type: {type}\r\n\r\n");
            body.Write(bytes);
            Write("\r\n");
        }
    }

    /// <summary>
    /// A raw quote or line break would end the name or its header early; a"b is sent as "a%22b".
    /// </summary>
    static string Quoted(string text) => '"' + text.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A") + '"';
}
