using System.Buffers;
using System.Text.Json;

namespace Vorla;

/// <summary>Where this player came from: asked of a server at each launch until it knows, then kept for good.</summary>
static class ConversionData
{
    /// <summary>The longest field that is kept: a longer one is no answer that a server meant to give.</summary>
    const int MaxFieldLength = 256;

    public static readonly (string Member, string Preference, string Property)[] Fields =
    [
        ("mediasource", "appsflyerMediaSource", "target_media_source"),
        ("campaign", "appsflyerCampaignID", "target_campaign_id"),
        ("afsiteid", "appsflyerSiteID", "target_site_id"),
        ("afcostvalue", "appsflyerCPI", "target_cpi"),
    ];

    /// <summary>Posts the request. Null if no address is set, so nothing leaves the machine unasked.</summary>
    public static Task<string>? Request(ServiceSettings settings, string installId)
    {
        if (!WebText.IsWebAddress(settings.ConversionDataUrl, out var address))
        {
            if (settings.ConversionDataUrl != "")
                Log.Warning("The setting conversionDataUrl is not an http or https address.");

            return null;
        }

        var body = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(body))
        {
            json.WriteStartObject();
            json.WriteString("fromclient", "yes");
            json.WriteString("bundle_id", settings.PackageId);
            json.WriteString("appsflyer_id", installId);
            json.WriteEndObject();
        }

        return WebText.PostJson(address, body.WrittenSpan.ToArray(), settings.RequestTimeout);
    }

    /// <summary>
    /// Keeps the fields of a reply, each short enough to be one. False if it is not a JSON object of texts, as "na" is
    /// not.
    /// </summary>
    public static bool Store(string reply)
    {
        if (Parse(reply) is not { } members)
            return false;

        foreach (var (member, preference, _) in Fields)
        {
            if (!members.TryGetValue(member, out var value) || string.IsNullOrWhiteSpace(value))
                continue;

            if (value.Length <= MaxFieldLength)
                Preferences.SetText(preference, value);
            else
                Log.Warning($"The conversion data's \"{member}\" is longer than {MaxFieldLength} characters: not kept.");
        }

        Preferences.Save();
        return true;
    }

    static Dictionary<string, string?>? Parse(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
