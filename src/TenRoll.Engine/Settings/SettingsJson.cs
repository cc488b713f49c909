using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TenRoll.Engine.Settings;

/// <summary>The whole store as one JSON object on one line, as --print-settings shows it.</summary>
public static class SettingsJson
{
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = false,
        // The line goes to a terminal or a script, never into a web page: keep text readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Ints and floats as numbers (floats in their shortest round-trip form, such as 420 or
    /// 12.4), strings as strings, keys in store order. JSON has no NaN or infinity, so those
    /// floats are written as the strings "NaN", "Infinity" and "-Infinity".
    /// </summary>
    public static string Write(ISettingsStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            writer.WriteStartObject();
            foreach (var entry in store.Entries())
            {
                switch (entry.Value)
                {
                    case int i:
                        writer.WriteNumber(entry.Key, i);
                        break;
                    case float f when float.IsFinite(f):
                        writer.WriteNumber(entry.Key, f);
                        break;
                    case float f:
                        writer.WriteString(entry.Key, float.IsNaN(f) ? "NaN" : f > 0 ? "Infinity" : "-Infinity");
                        break;
                    default:
                        writer.WriteString(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture));
                        break;
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
