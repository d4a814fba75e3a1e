using System.Text;
using System.Text.Json;

namespace Quorvex.Engine.Storage;

/// <summary>The preferences file's format: one flat JSON object of strings, read leniently, written sorted.</summary>
static class PreferenceJson
{
    static readonly JsonWriterOptions WriteOptions = new() { Indented = true };

    /// <summary>The values, or null when the bytes are not one flat object.</summary>
    public static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var values = new Dictionary<string, string>();
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                var text = Scalar(property.Value);
                if (text is null) return null;
                values[property.Name] = text;
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A file edited by hand may hold numbers or booleans; they read as the text they show.
    static string? Scalar(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => null,
    };

    public static byte[] Write(IReadOnlyDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriteOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(static p => p.Key, StringComparer.Ordinal))
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        return buffer.ToArray();
    }
}
