using System.Globalization;
using System.Text;

namespace Gantrix.Game.Online.Social;

/// <summary>Posts a picture to a blog. Placed in a scene, it posts "image.png" from beside the data folder to the test blog.</summary>
public sealed class TumblrOAuth : Component
{
    public string consumerKey = "", consumerSecret = "", accessToken = "", accessTokenSecret = "";

    public static string GenerateTimeStamp() => OAuthHelper.GenerateTimeStamp();

    public static string GenerateNonce() => OAuthHelper.RandomNonce().ToString(CultureInfo.InvariantCulture);

    /// <param name="imagePath">A file or web address.</param>
    public IEnumerator<Wait> UploadImage(string blogAddress, string imagePath)
    {
        byte[]? picture;
        if (Uri.TryCreate(imagePath, UriKind.Absolute, out var source) && source.IsFile)
        {
            picture = Files.ReadBytes(source.LocalPath);
        }
        else
        {
            var download = Http.Get(imagePath);
            yield return download.Finished;
            picture = download.Error == null ? download.Bytes : null;
        }
        if (picture is not { Length: > 0 })
        {
            Log.Error("Nothing was posted: the picture could not be read.");
            yield break;
        }

        var address = ServiceSettings.Address(ServiceSettings.Current.TumblrApiHost, $"/v2/blog/{Uri.EscapeDataString(blogAddress)}/post");
        var timestamp = GenerateTimeStamp();
        var body = Encoding.ASCII.GetBytes($"data%5B0%5D={URLUtils.URLEncodeBytes(picture, false)}&type=photo");
        var post = Http.Post(address, body, "application/x-www-form-urlencoded",
            ("Authorization", Header(address, picture, timestamp, timestamp + GenerateNonce())));
        yield return post.Finished;
        Log.Info(post.Error == null ? GantrixOverlay.WithoutTokens(post.Text) : "GetAccessToken - failed. error : " + post.Error);
    }

    // Signed by hand, because the picture's bytes are no text.
    internal string Header(string address, byte[] picture, string timestamp, string nonce) =>
        Header(address, timestamp, nonce, ("data[0]", URLUtils.URLEncodeBytes(picture, true)), ("type", "photo"));

    /// <param name="fields">The form's fields, their values already encoded for the base string.</param>
    internal string Header(string address, string timestamp, string nonce, params (string Name, string Value)[] fields)
    {
        (string Name, string Value)[] parameters =
        [
            ("oauth_consumer_key", ForBaseString(consumerKey)), ("oauth_nonce", nonce),
            ("oauth_signature_method", "HMAC-SHA1"), ("oauth_timestamp", timestamp), ("oauth_token", ForBaseString(accessToken)),
            ("oauth_version", "1.0"), .. fields,
        ];
        Array.Sort(parameters, (a, b) => string.CompareOrdinal(a.Name, b.Name));
        var baseString = $"POST&{Uri.EscapeDataString(address)}&" + string.Join("%26", parameters.Select(p => $"{ForBaseString(p.Name)}%3D{p.Value}"));
        var signature = Uri.EscapeDataString(OAuthHelper.Signature(baseString, consumerSecret, accessTokenSecret));
        return $"OAuth oauth_token=\"{accessToken}\", oauth_consumer_key=\"{consumerKey}\", oauth_signature_method=\"HMAC-SHA1\", "
            + $"oauth_timestamp=\"{timestamp}\", oauth_nonce=\"{nonce}\", oauth_version=\"1.0\", oauth_signature=\"{signature}\"";
    }

    protected override void OnStart() =>
        StartRoutine(UploadImage(ServiceSettings.Current.TumblrTestBlog,
            new Uri(Path.GetFullPath(Files.InData("..", "image.png"))).AbsoluteUri));

    // A pair is encoded, and then the whole list once more: so a name such as "data[0]" is encoded twice, like its value.
    static string ForBaseString(string text) => URLUtils.URLEncodeBytes(Encoding.UTF8.GetBytes(text), true);
}
