/*
 * Keeps each preference as text in a dictionary that is read from the file once, at construction,
 * and answers the getters from memory. The setters all end in SetString, which notes whether
 * anything changed. Advance adds up the elapsed seconds and calls Flush, which writes the whole
 * dictionary if there is a change. Changes made since the last write are lost unless Flush is
 * called before the program ends.
 */
using System.Text.Json;

namespace Kestoria.Platform;

/// <summary>Preferences in one JSON file, written at most twice a second so that a dragged slider does not wait for the disk.</summary>
sealed class LocalPreferences(string path) : IPreferences
{
    const float WriteInterval = 0.5f;

    static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    readonly Dictionary<string, string?> values = Read(path);
    bool changed;
    float sinceWrite;

    public int GetInt(string key, int fallback) => int.TryParse(values.GetValueOrDefault(key), out var value) ? value : fallback;

    /// <summary>
    /// "NaN" and infinities parse as floats, so the extra test sends them to the fallback, as it
    /// does missing or unreadable text.
    /// </summary>
    public float GetFloat(string key, float fallback) =>
        float.TryParse(values.GetValueOrDefault(key), out var value) && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback) => values.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public void SetFloat(string key, float value) => SetString(key, value.ToString());

    public void SetString(string key, string value)
    {
        // Compared before the value is stored, so setting the same value again causes no write.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void Advance(float seconds)
    {
        // Flush resets this only when it has a change to write. After 10 quiet seconds a new
        // change is therefore written at the next Advance, while one made 0.1 seconds after a
        // write waits about 0.4 more.
        sinceWrite += seconds;
        if (sinceWrite >= WriteInterval)
            Flush();
    }

    public void Flush()
    {
        if (!changed)
            return;

        changed = false;
        sinceWrite = 0;
        try
        {
            Disk.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values, Format));
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"The preferences could not be written: {failure.Message}");
        }
    }

    static Dictionary<string, string?> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException || Disk.IsFailure(failure))
        {
            Log.Warning($"The preferences could not be read and start afresh: {failure.Message}");
            return [];
        }
    }
}
