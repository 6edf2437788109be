/*
 * Joins the oauth_ parameters and the form's fields into one sorted list, signs it with HMAC-SHA1,
 * and puts only the oauth_ parameters and the signature into the header.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gantrix.Game.Online.Social;

/// <summary>Signs a post to Tumblr by OAuth 1.0a.</summary>
public sealed class TumblrSigner(string consumerKey, string consumerSecret, string token, string tokenSecret)
{
    /// <summary>The "Authorization" header of a POST, whose fields are given as they stand in its URL-encoded body.</summary>
    public string Authorization(string url, params (string Name, string Value)[] fields)
    {
        var timestamp = DateTimeOffset.UtcNow.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        (string Name, string Value)[] oauth =
        [
            ("oauth_token", token), ("oauth_consumer_key", consumerKey), ("oauth_signature_method", "HMAC-SHA1"), ("oauth_timestamp", timestamp),
            ("oauth_nonce", timestamp + RandomNumberGenerator.GetHexString(16, lowercase: true)), ("oauth_version", "1.0"),
        ];
        // Names and values are joined as they come, so fields must already be percent-encoded
        // exactly as in the body. Escaping the whole list below then encodes them a second time,
        // so that "%5B" becomes "%255B". The order is ordinal, as OAuth sorts by byte value and
        // not by culture.
        var parameters = string.Join('&', oauth.Concat(fields).OrderBy(pair => pair.Name, StringComparer.Ordinal).Select(pair => $"{pair.Name}={pair.Value}"));
        var signature = HMACSHA1.HashData(
            Encoding.ASCII.GetBytes($"{Uri.EscapeDataString(consumerSecret)}&{Uri.EscapeDataString(tokenSecret)}"),
            Encoding.ASCII.GetBytes($"POST&{Uri.EscapeDataString(url)}&{Uri.EscapeDataString(parameters)}"));
        return "OAuth " + string.Join(", ", oauth.Append((Name: "oauth_signature", Value: Uri.EscapeDataString(Convert.ToBase64String(signature))))
            .Select(pair => $"{pair.Name}=\"{pair.Value}\""));
    }

}
