using System.Text.Json;

namespace Quorvex.Game.Sdk;

/// <summary>Reads an answer's JSON into a fresh record: keys are field names, an absent key keeps the field's initial value.</summary>
public static class SdkJson
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    /// <summary>The record, or null when the text is empty or not JSON of that shape.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);
}
