/*
 * Talks to Twitter's web interface with requests signed by OAuth 1.0a. Signing in takes three
 * steps in order: GetRequestToken, OpenAuthorizationPage with the token it yields, and
 * GetAccessToken with that token and the PIN the player was shown. After that, PostTweet sends
 * text alone, while a picture goes through UploadMedia first and its id is then handed to
 * PostTweetWithMediaId. The routines hold no state between calls, so the caller keeps the tokens
 * and has to run them as coroutines. Failures are logged and reported through the callback.
 */
using System.Text.RegularExpressions;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Twitter;

public sealed class RequestTokenResponse
{
    public required string Token { get; init; }
    public required string TokenSecret { get; init; }
}

public sealed class AccessTokenResponse
{
    public string Token { get; set; } = "";
    public string TokenSecret { get; set; } = "";
    public string UserId { get; set; } = "";
    public string ScreenName { get; set; } = "";
}

/// <summary>
/// The response is null exactly when success is false.
/// </summary>
public delegate void RequestTokenCallback(bool success, RequestTokenResponse? response);

/// <summary>
/// As with the request token, a response comes only with success, and then all four of its values
/// are filled.
/// </summary>
public delegate void AccessTokenCallback(bool success, AccessTokenResponse? response);

public delegate void PostTweetCallback(bool success);

/// <param name="mediaId">After a failure, <see cref="API.CredentialsRefused"/> or empty.</param>
public delegate void UploadMediaCallback(bool success, string mediaId);

/// <summary>A client with sign-in by PIN. Each routine makes one request and calls its callback once. No token reaches the log.</summary>
public static class API
{
    /// <summary>
    /// Takes the place of the media id when the upload is answered with status 401, so that the
    /// caller can tell refused credentials from other failures and drop them.
    /// </summary>
    public const string CredentialsRefused = "DELETE";

    const string Realm = "Twitter API";
    /// <summary>
    /// Compared with string.Length, which counts UTF-16 units: most emoji count as two, and a link
    /// counts in full.
    /// </summary>
    const int LongestTweet = 140;

    public static string RequestTokenURL => OnApiHost("/oauth/request_token");
    /// <summary>
    /// The "{0}" is filled in by OpenAuthorizationPage through Replace, not by string.Format.
    /// </summary>
    public static string AuthorizationURL => OnApiHost("/oauth/authenticate?oauth_token={0}");
    public static string AccessTokenURL => OnApiHost("/oauth/access_token");
    public static string PostTweetURL => OnApiHost("/1.1/statuses/update.json");
    public static string UploadMediaURL => ServiceSettings.Address(ServiceSettings.Current.TwitterUploadHost, "/1.1/media/upload.json");

    public static IEnumerator<Wait> GetRequestToken(string consumerKey, string consumerSecret, RequestTokenCallback callback)
    {
        var request = WWWRequestToken(consumerKey, consumerSecret);
        yield return request.Finished;
        var values = TokenValues("GetRequestToken", request, "oauth_token", "oauth_token_secret");
        callback(values != null, values == null ? null : new() { Token = values[0], TokenSecret = values[1] });
    }

    /// <summary>
    /// Does nothing while Steam is initialized or when no address is configured; the caller is not
    /// told which.
    /// </summary>
    public static void OpenAuthorizationPage(string requestToken)
    {
        if (!SteamManager.Initialized && AuthorizationURL != "") Application.Platform.OpenUrl(AuthorizationURL.Replace("{0}", requestToken));
    }

    public static IEnumerator<Wait> GetAccessToken(
        string consumerKey, string consumerSecret, string requestToken, string pin, AccessTokenCallback callback)
    {
        var request = WWWAccessToken(consumerKey, consumerSecret, requestToken, pin);
        yield return request.Finished;
        var values = TokenValues("GetAccessToken", request, "oauth_token", "oauth_token_secret", "user_id", "screen_name");
        callback(values != null,
            values == null ? null : new() { Token = values[0], TokenSecret = values[1], UserId = values[2], ScreenName = values[3] });
    }

    public static IEnumerator<Wait> PostTweet(
        string text, string consumerKey, string consumerSecret, AccessTokenResponse user, PostTweetCallback callback) =>
        PostStatus(new() { ["status"] = text }, consumerKey, consumerSecret, user, callback);

    /// <summary>
    /// No iterator itself, so the id is cleaned and logged as soon as this is called, while the
    /// length check and the request wait until the returned routine runs.
    /// </summary>
    public static IEnumerator<Wait> PostTweetWithMediaId(
        string text, string mediaId, string consumerKey, string consumerSecret, AccessTokenResponse user, PostTweetCallback callback)
    {
        // UploadMedia captures the id together with its JSON quotes, so "710" in quotes has to
        // become plain 710 before it is sent.
        mediaId = mediaId.Replace("\"", "");
        Log.Info(mediaId);
        return PostStatus(new() { ["status"] = text, ["media_ids"] = mediaId }, consumerKey, consumerSecret, user, callback);
    }

    public static IEnumerator<Wait> UploadMedia(
        string base64string, string consumerKey, string consumerSecret, AccessTokenResponse user, UploadMediaCallback callback)
    {
        // Answered without a request, and the callback then runs before the routine has waited at
        // all.
        if (string.IsNullOrEmpty(base64string))
        {
            Log.Info("No bytes found in media!");
            callback(false, "");
            yield break;
        }
        var request = PostAs(user, UploadMediaURL, new() { ["media_data"] = base64string }, consumerKey,
            consumerSecret, ("Content-Transfer-Encoding", "base64"));
        yield return request.Finished;
        // The group includes the quotes, so a reply with "media_id_string":"710" yields the id
        // still quoted. A reply without the member yields an empty id, which counts as a failure
        // below even if the request went through.
        var mediaId = Succeeded("UploadMedia", request, user) ? Capture(request.Text, "\"media_id_string\"\\s*:\\s*(\"[^\"]+\")") : "";
        callback(mediaId != "", request.Status == 401 ? CredentialsRefused : mediaId);
    }

    public static string GetHeaderWithAccessToken(
        string method, string apiURL, string consumerKey, string consumerSecret, AccessTokenResponse user, Parameters set)
    {
        // Changes the caller's dictionary, and Add throws if the key is already there. That is why
        // PostAs hands over a copy: the token secret must not end up among the form's fields.
        set.Add("oauth_token_secret", user.TokenSecret);
        return OAuthHelper.GetHeaderWithAccessToken(method, apiURL, consumerKey, consumerSecret, user.Token, set, Realm);
    }

    /// <summary>
    /// "oob" is OAuth's value for having no address to return to, which makes the service show a
    /// PIN. It is both sent in the form and given to the signature, and the two have to agree.
    /// </summary>
    static WebRequest WWWRequestToken(string consumerKey, string consumerSecret) => IfConfigured(RequestTokenURL, url =>
        Http.Post(url, new WebForm().Add("oauth_callback", "oob"),
            Authorization(url, consumerKey, consumerSecret, new() { ["oauth_callback"] = "oob" })));

    /// <summary>
    /// The body is a single zero byte; the request token and the PIN travel in the set from which
    /// the header is built.
    /// </summary>
    static WebRequest WWWAccessToken(string consumerKey, string consumerSecret, string requestToken, string pin) =>
        IfConfigured(AccessTokenURL, url =>
        Http.Post(url, [0], "application/octet-stream",
            Authorization(url, consumerKey, consumerSecret, new() { ["oauth_token"] = requestToken, ["oauth_verifier"] = pin })));

    static (string, string) Authorization(string url, string consumerKey, string consumerSecret, Parameters set)
    {
        // Fills the set in place, so it must come before the header is built from that set.
        OAuthHelper.AddDefaultOAuthParams(set, consumerKey, consumerSecret);
        return ("Authorization", OAuthHelper.GetFinalOAuthHeader("POST", url, set, Realm));
    }

    static IEnumerator<Wait> PostStatus(
        Parameters fields, string consumerKey, string consumerSecret, AccessTokenResponse user, PostTweetCallback callback)
    {
        // A text of 140 units passes and one of 141 is refused, as is an empty one. No request is
        // made then, but the callback still runs.
        if (fields["status"].Length is 0 or > LongestTweet)
        {
            Log.Info($"PostTweet - text[{fields["status"]}] is empty or too long.");
            callback(false);
            yield break;
        }
        var request = PostAs(user, PostTweetURL, fields, consumerKey, consumerSecret);
        yield return request.Finished;
        callback(Succeeded("PostTweet", request, user));
    }

    /// <summary>
    /// OAuth signs form fields along with its own parameters, so the same fields feed both the form
    /// and the header. Adding a field to only one of them would make the signature wrong.
    /// </summary>
    static WebRequest PostAs(
        AccessTokenResponse user, string address, Parameters fields, string consumerKey, string consumerSecret,
        params (string, string)[] headers) =>
        IfConfigured(address, url => Http.Post(url, fields.Aggregate(new WebForm(), (form, field) => form.Add(field.Key, field.Value)),
            [("Authorization", GetHeaderWithAccessToken("POST", url, consumerKey, consumerSecret, user, new(fields))), .. headers]));

    /// <summary>
    /// Without a host nothing is sent, and the caller gets a failed request to wait for, so it
    /// reaches its callback the same way as after any other error.
    /// </summary>
    static WebRequest IfConfigured(string url, Func<string, WebRequest> send) => url == "" ? WebRequest.Failed("No host is set") : send(url);

    /// <summary>
    /// A reply can fail although the request did not: "&lt;error&gt;Over capacity&lt;/error&gt;" in
    /// the text is taken as a complaint. A request error always gives a non-empty complaint,
    /// because of the line break. Empty secrets are left out below, since Replace throws on an
    /// empty search text.
    /// </summary>
    static bool Succeeded(string operation, WebRequest request, AccessTokenResponse user)
    {
        var complaint = request.Error != null ? $"{request.Error}\n{request.Text}" : Capture(request.Text, "<error>([^&]+)</error>");
        if (complaint == "") return true;
        // A service may quote the credentials that it refuses.
        foreach (var secret in new[] { user.Token, user.TokenSecret }.Where(secret => secret != ""))
            complaint = complaint.Replace(secret, "(hidden)");
        Log.Info($"{operation} - failed. {complaint}");
        return false;
    }

    /// <summary>Null unless the reply has them all. An incomplete reply may still hold a token, so only its length is logged.</summary>
    static string[]? TokenValues(string operation, WebRequest request, params string[] names)
    {
        // The values come back in the order of the names, which the callers rely on when indexing.
        // In "oauth_token=ab&oauth_token_secret=cd" the first name finds "ab" and cannot match the
        // second pair, because the equals sign has to follow at once.
        var values = Array.ConvertAll(names, name => Capture(request.Text, name + "=([^&]+)"));
        if (request.Error == null && !values.Contains("")) return values;
        Log.Info($"{operation} - failed. " + (request.Error != null ? "error : " + request.Error : $"response : {request.Bytes.Length} bytes"));
        return null;
    }

    /// <summary>
    /// A failed match has an empty group, so "not found" comes back as an empty string and not as
    /// null.
    /// </summary>
    static string Capture(string text, string pattern) => Regex.Match(text, pattern).Groups[1].Value;

    static string OnApiHost(string path) => ServiceSettings.Address(ServiceSettings.Current.TwitterApiHost, path);
}
