/*
 * Holds settings in memory as boxed values and mirrors them to one JSON file. Load must run first,
 * once the stage has its host, since the file's path comes from there; it empties the store and
 * fills it again through TryParse. Getters and setters then touch memory alone, and a change
 * raises a flag. Save writes the whole store through Serialize if that flag is up.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Storage;

/// <summary>
/// The user's key-value store of integers, floats and texts. A key that holds another type reads as missing.
/// Changes reach the disk with <see cref="Save"/> and when the stage stops.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    static readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);
    /// <summary>
    /// Raised by each Set, even of an equal value, but by DeleteKey just when the key existed.
    /// </summary>
    static bool changed;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key) => changed |= Values.Remove(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes the store. A failure is logged, and the values stay for the next try.</summary>
    public static void Save()
    {
        if (!changed)
            return;
        try
        {
            DataFolder.Write(FileName, Serialize());
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings could not be saved: {error.Message}");
        }
    }

    internal static void Load()
    {
        Values.Clear();
        changed = false;
        string file = DataFolder.PathOf(FileName);
        try
        {
            if (File.Exists(file) && !TryParse(File.ReadAllBytes(file)))
            {
                // TryParse stores entries as it reads, so those before the bad one must go.
                Values.Clear();
                // Moving the file keeps its content out of reach of the next Save; an older
                // .corrupt file is replaced.
                File.Move(file, file + ".corrupt", overwrite: true);
                Log.Warning($"The settings were unreadable and have been set aside as {file}.corrupt.");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings could not be read: {error.Message}");
        }
    }

    static T Get<T>(string key, T fallback) => Values.TryGetValue(key, out object? value) && value is T typed ? typed : fallback;

    /// <summary>
    /// Only the three public setters call this, so a value is an int, float or string, as the casts
    /// in Serialize need.
    /// </summary>
    static void Set(string key, object value)
    {
        Values[key] = value;
        changed = true;
    }

    // A float is written as a list of one text, which tells it from an integer and can hold any value.
    static ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in Values)
            {
                json.WritePropertyName(key);
                // SetInt with 3 gives 3, SetFloat with 3 gives ["3"], and NaN, which no JSON
                // number can express, gives ["NaN"].
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float number)
                    json.WriteRawValue(string.Create(CultureInfo.InvariantCulture, $"[\"{number}\"]"));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        // Read after the using block, because disposing the writer flushes its last bytes into the
        // buffer.
        return buffer.WrittenSpan;
    }

    static bool TryParse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                // A repeated name keeps its last value. Single throws unless the list has exactly
                // one item, and GetInt32 throws on 1.5, 3000000000 or true; the catch below turns
                // each into false.
                Values[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString()!,
                    JsonValueKind.Array => float.Parse(entry.Value.EnumerateArray().Single().ToString(), CultureInfo.InvariantCulture),
                    _ => entry.Value.GetInt32(),
                };
            }
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }
}
