using System.Text.Json;

namespace Vorla;

/// <summary>Why an ad stream failed. It travels as JSON in the message of the stream's error.</summary>
public sealed record ErrorMessageAppLovin
{
    public string? error_code { get; init; }
    public string? mediaedNetwork { get; init; }
    public string? message { get; init; }
    public string? adLoadFailureInfo { get; init; }
    public string? waterfallInfo_Name { get; init; }
    public string? waterfallInfo_TestName { get; init; }
    public string? waterfallInfo_LatencyMilis { get; init; }
    public string? game_id { get; init; }

    public static ErrorMessageAppLovin From(AdError error, Waterfall? waterfall) => new()
    {
        error_code = error.Code.ToString(),
        mediaedNetwork = error.NetworkMessage,
        message = error.Message,
        adLoadFailureInfo = error.LoadFailureDetails,
        waterfallInfo_Name = waterfall?.Name,
        waterfallInfo_TestName = waterfall?.TestName,
        waterfallInfo_LatencyMilis = waterfall?.LatencyMilliseconds.ToString(),
    };

    /// <summary>Reads a stream error's message back. Null if it is not such a record.</summary>
    public static ErrorMessageAppLovin? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ErrorMessageAppLovin>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
