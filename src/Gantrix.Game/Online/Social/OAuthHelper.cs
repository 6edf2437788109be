/*
 * Builds OAuth authorization headers from a parameter set, in two styles. In the first, names
 * carry the "oauth_" prefix: WithToken adds the defaults and the token, GenerateSignature signs
 * all but the secrets, and Header writes the listed fields. In the second, GetAuthorizationHeader
 * makes its own set with bare names, Sign stores the signature in it, and EncodeRequestParameters
 * writes it out. Both styles meet in Keyed and Digest. The first adds to the caller's set, so each
 * request needs a new one.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Gantrix.Game.Online.Social;

/// <summary>Signs OAuth 1.0a requests with HMAC-SHA1 (RFC 5849). The secrets travel in the caller's parameter set, which is signed once.</summary>
public static class OAuthHelper
{
    /// <summary>
    /// Parameters outside this list are signed but stay out of the header, so the caller has to
    /// send them itself. Header appends the signature separately.
    /// </summary>
    public static readonly string[] OAuthParametersToIncludeInHeader =
        ["oauth_version", "oauth_nonce", "oauth_timestamp", "oauth_signature_method", "oauth_consumer_key", "oauth_token", "oauth_verifier"];

    /// <summary>
    /// Kept out of the signed text: the two secrets go into the key instead, and a signature cannot
    /// cover itself.
    /// </summary>
    public static readonly string[] SecretParameters = ["oauth_consumer_secret", "oauth_token_secret", "oauth_signature"];

    /// <summary>
    /// Hexadecimal without padding, so 123400 becomes 1E208.
    /// </summary>
    public static string GenerateNonce() => RandomNonce().ToString("X", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole seconds since 1970 in UTC, rounded to the nearest.
    /// </summary>
    public static string GenerateTimeStamp() =>
        Math.Round((DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Add throws on a name that is already there, so a set that has been through here cannot go
    /// through again.
    /// </summary>
    public static void AddDefaultOAuthParams(Parameters set, string consumerKey, string consumerSecret)
    {
        set.Add("oauth_version", "1.0");
        set.Add("oauth_nonce", GenerateNonce());
        set.Add("oauth_timestamp", GenerateTimeStamp());
        set.Add("oauth_signature_method", "HMAC-SHA1");
        set.Add("oauth_consumer_key", consumerKey);
        set.Add("oauth_consumer_secret", consumerSecret);
    }

    /// <summary>RFC 3986 escaping of a text of any length, in one piece so that no character is cut in two.</summary>
    public static string EscapeString(string text) => Uri.EscapeDataString(text);

    public static string UrlEncode(string? value) => EscapeString(value ?? "");

    /// <summary>The sorted, encoded pairs, encoded once more as a whole.</summary>
    public static string UrlEncode(IEnumerable<KeyValuePair<string, string>> parameters) =>
        UrlEncode(string.Join('&', Sorted(parameters).Select(p => $"{UrlEncode(p.Key)}={UrlEncode(p.Value)}")));

    /// <summary>
    /// Drops the query and fragment. Authority leaves out a default port, so 443 vanishes from an
    /// https address while 8443 stays.
    /// </summary>
    public static string NormalizeUrl(Uri url) => $"{url.Scheme}://{url.Authority}{url.AbsolutePath}";

    /// <summary>
    /// The address's own query is not read here, so its parameters are signed only if they are in
    /// the set as well. The method goes in exactly as given.
    /// </summary>
    public static string GenerateSignature(string method, string url, Parameters set) =>
        SignatureOf($"{method}&{UrlEncode(NormalizeUrl(new Uri(url)))}&", set);

    /// <summary>Covers neither method nor address, so a service that follows the standard refuses it.</summary>
    public static string GenerateSignature(Parameters set) => SignatureOf("", set);

    public static string GetFinalOAuthHeader(string method, string url, Parameters set, string realm = "") =>
        Header(set, GenerateSignature(method, url, set), realm);

    public static string GetFinalOAuthHeader(Parameters set) => Header(set, GenerateSignature(set), "");

    /// <param name="set">The request's own parameters, and "oauth_token_secret".</param>
    public static string GetHeaderWithAccessToken(
        string method, string url, string consumerKey, string consumerSecret, string accessToken, Parameters set, string realm = "") =>
        GetFinalOAuthHeader(method, url, WithToken(set, consumerKey, consumerSecret, accessToken), realm);

    public static string GetHeaderWithAccessToken(string consumerKey, string consumerSecret, string accessToken, Parameters set) =>
        GetFinalOAuthHeader(WithToken(set, consumerKey, consumerSecret, accessToken));

    /// <summary>The second style of header, whose set keeps its names without the "oauth_" prefix.</summary>
    public static string GetAuthorizationHeader(
        string consumerKey, string consumerSecret, string accessToken, string accessTokenSecret, string uri, string method, string? realm)
    {
        if (string.IsNullOrEmpty(consumerKey)) throw new ArgumentNullException("consumer_key");
        var set = new Parameters
        {
            ["consumer_key"] = consumerKey, ["consumer_secret"] = consumerSecret, ["timestamp"] = GenerateTimeStamp(),
            ["nonce"] = GenerateNonce(),
            ["signature_method"] = "HMAC-SHA1", ["signature"] = "", ["token"] = accessToken,
            ["token_secret"] = accessTokenSecret, ["version"] = "1.0",
        };
        // Must come before the encoding, which skips empty values and would leave the still empty
        // signature out.
        Sign(set, uri, method);
        return (string.IsNullOrEmpty(realm) ? "OAuth, " : $"OAuth realm=\"{realm}\", ") + EncodeRequestParameters(set);
    }

    public static void Sign(Parameters set, string uri, string method)
    {
        using var hash = GetHash(set);
        set["signature"] = Digest(hash, GetSignatureBase(set, uri, method));
    }

    /// <summary>
    /// Joins the address's query parameters with the set's. Extraction drops query names that start
    /// with "oauth_", so the prefixed names added here cannot collide with them. Secrets, the
    /// signature and empty values are left out, but signature_method is kept, since it does not end
    /// in "signature".
    /// </summary>
    public static string GetSignatureBase(Parameters set, string url, string method)
    {
        var uri = new Uri(url);
        var all = ExtractQueryParameters(uri.Query);
        foreach (var (name, value) in set)
            if (!string.IsNullOrEmpty(value) && !EndsWith(name, "_secret") && !EndsWith(name, "signature")) all.Add("oauth_" + name, value);
        return $"{method}&{UrlEncode(NormalizeUrl(uri))}&{UrlEncode(string.Join('&', Sorted(all).Select(p => $"{p.Key}={p.Value}")))}";
    }

    /// <summary>
    /// All three names must be in the set, even if a secret is empty, because the indexer throws on
    /// a missing one. The caller disposes of the result.
    /// </summary>
    public static HMACSHA1 GetHash(Parameters set) => set["signature_method"] == "HMAC-SHA1"
        ? Keyed(set["consumer_secret"], set["token_secret"])
        : throw new NotSupportedException("Only HMAC-SHA1 signatures can be made.");

    /// <summary>
    /// A timestamp of 5 is written as oauth_timestamp="5"; empty values and names ending in
    /// "secret" are skipped.
    /// </summary>
    public static string EncodeRequestParameters(Parameters set) => string.Join(", ",
        Sorted(set).Where(p => !string.IsNullOrEmpty(p.Value) && !EndsWith(p.Key, "secret"))
            .Select(p => $"oauth_{p.Key}=\"{UrlEncode(p.Value)}\""));

    /// <summary>Values stay as they stand in the address.</summary>
    public static Parameters ExtractQueryParameters(string query) =>
        query.TrimStart('?').Split('&').Where(item => item != "" && !item.StartsWith("oauth_", StringComparison.Ordinal))
            .Select(item => item.Split('=')).ToDictionary(pieces => pieces[0], pieces => pieces.ElementAtOrDefault(1) ?? "");

    /// <summary>
    /// The upper bound is exclusive, so the result runs from 123400 to int.MaxValue - 1.
    /// </summary>
    internal static int RandomNonce() => RandomNumberGenerator.GetInt32(123400, int.MaxValue);

    internal static string Signature(string baseString, string consumerSecret, string? tokenSecret)
    {
        using var hash = Keyed(consumerSecret, tokenSecret);
        return Digest(hash, baseString);
    }

    /// <summary>
    /// The prefix is the method and encoded address, each followed by an ampersand, or empty. The
    /// consumer secret must be in the set, while the token secret may be missing.
    /// </summary>
    static string SignatureOf(string prefix, Parameters set) => Signature(
        prefix + UrlEncode(set.Where(p => !SecretParameters.Contains(p.Key))), set["oauth_consumer_secret"],
        set.GetValueOrDefault("oauth_token_secret"));

    /// <summary>
    /// Fills and returns the caller's own set, not a copy.
    /// </summary>
    static Parameters WithToken(Parameters set, string consumerKey, string consumerSecret, string accessToken)
    {
        AddDefaultOAuthParams(set, consumerKey, consumerSecret);
        set.Add("oauth_token", accessToken);
        return set;
    }

    static string Header(Parameters set, string signature, string realm)
    {
        // Added only after signing; a set that already holds a signature throws here.
        set.Add("oauth_signature", signature);
        // The listed fields go in name order, with the signature last.
        var fields = Sorted(set.Where(p => OAuthParametersToIncludeInHeader.Contains(p.Key))).Append(new("oauth_signature", signature));
        return $"OAuth realm=\"{realm}\"" + string.Concat(fields.Select(p => $",{UrlEncode(p.Key)}=\"{UrlEncode(p.Value)}\""));
    }

    /// <summary>
    /// The ampersand stays even without a token secret: "abc" and null give the key "abc&amp;".
    /// Escaping leaves only ASCII characters, so the encoding loses nothing.
    /// </summary>
    static HMACSHA1 Keyed(string consumerSecret, string? tokenSecret) =>
        new(Encoding.ASCII.GetBytes($"{UrlEncode(consumerSecret)}&{UrlEncode(tokenSecret)}"));

    /// <summary>
    /// The 20-byte hash becomes 28 characters of Base64.
    /// </summary>
    static string Digest(HMACSHA1 hash, string text) => Convert.ToBase64String(hash.ComputeHash(Encoding.ASCII.GetBytes(text)));

    static bool EndsWith(string name, string ending) => name.EndsWith(ending, StringComparison.Ordinal);

    /// <summary>
    /// Ordinal order puts capitals before small letters and does not vary with the player's
    /// culture, which would otherwise change the signature.
    /// </summary>
    static IEnumerable<KeyValuePair<string, string>> Sorted(IEnumerable<KeyValuePair<string, string>> parameters) =>
        parameters.OrderBy(p => p.Key, StringComparer.Ordinal);
}

/// <summary>Carries no behaviour.</summary>
public sealed class OAuthorizer : Component;
