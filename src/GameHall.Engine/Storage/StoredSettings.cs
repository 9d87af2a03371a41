using System.Text.Json;
using System.Text.Json.Nodes;

namespace GameHall.Engine;

/// <summary>Integers and texts by key, kept in one JSON file that is rewritten with every change.</summary>
public sealed class StoredSettings
{
    readonly string path;
    readonly ILog log;
    readonly JsonObject values = [];

    public StoredSettings(string path, ILog log)
    {
        (this.path, this.log) = (path, log);
        try
        {
            if (File.Exists(path))
            {
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                var stored = JsonNode.Parse(File.ReadAllText(path), null, strict) as JsonObject;

                // A broken escape only shows when its text is read.
                _ = stored?.ToJsonString();
                values = stored ?? throw new JsonException();
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            log.Info($"The settings could not be read and were set aside as {path}.damaged");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>0 where the key is missing or holds no integer.</summary>
    public int Int(string key) => values[key] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    /// <summary>Empty where the key is missing or holds no text.</summary>
    public string Text(string key) => values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    public void Set(string key, int number) => Store(key, number);

    public void Set(string key, string text) => Store(key, text);

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    void Store(string key, JsonNode value)
    {
        if (!JsonNode.DeepEquals(values[key], value))
        {
            values[key] = value;
            Save();
        }
    }

    void Save()
    {
        try
        {
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(values.ToJsonString()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Info($"The settings could not be saved and hold for this run only: {exception.Message}");
        }
    }
}
