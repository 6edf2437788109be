/*
 * Percent-encodes raw bytes, once for a form's body or twice for a signature.
 */
using System.Text;

namespace Gantrix.Game.Online.Social;

public static class URLUtils
{
    const string _UnreservedChars = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-_.~";

    /// <param name="encodePercent">Encodes the result once more, as a signature base string needs.</param>
    public static string URLEncodeBytes(byte[] bytes, bool encodePercent)
    {
        var text = new StringBuilder(3 * bytes.Length);
        foreach (var b in bytes)
        {
            // A space becomes "%20", or "%2520" when encoded twice. Bytes above 127 match nothing
            // in the list and are encoded too.
            if (_UnreservedChars.Contains((char)b)) text.Append((char)b);
            else text.Append(encodePercent ? "%25" : "%").Append($"{b:X2}");
        }
        return text.ToString();
    }
}
