using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrel.SharedLogic;

/// <summary>How this copy of the game is set up: its server, its command logs and its debug controls.</summary>
public sealed class Config
{
    private const string SharedConfigName = "sharedConfig";

    public Config() { }

    /// <summary>Reads the JSON text of that name over the defaults.</summary>
    /// <param name="readResource">Gives the text of a name, or null if there is none.</param>
    /// <param name="log">Is told the text that was read.</param>
    /// <param name="warn">Is told when there is none.</param>
    /// <exception cref="JsonException">A text is not JSON, or a value does not fit.</exception>
    public Config(
        string configName,
        Func<string, string?> readResource,
        Action<string>? log = null,
        Action<string>? warn = null
    )
    {
        if (readResource(configName) is not { } text)
        {
            warn?.Invoke("Config Resources/config not found, using default values");
            return;
        }

        log?.Invoke(text);
        FillFrom(text);
        if (readResource(SharedConfigName) is { } shared)
            SharedConfig = JsonSerializer.Deserialize<SharedConfig>(shared) ?? SharedConfig;
    }

    /// <summary>Play on the local profile alone, whatever the connection.</summary>
    public bool UseLocalState { get; set; } = true;

    /// <summary>The address of the server's command endpoint.</summary>
    public string DynamicURL { get; set; } = "http://localhost:5080/";

    public bool WriteCommandsOnDisk { get; set; }

    public bool CommandLog { get; set; }

    public bool BinaryCommandLog { get; set; }

    public bool IsDebugUI { get; set; }

    public SharedConfig SharedConfig { get; set; } = new();

    private void FillFrom(string json)
    {
        var contract = new DefaultJsonTypeInfoResolver().GetTypeInfo(typeof(Config), JsonSerializerOptions.Default);
        contract.CreateObject = () => this;
        JsonSerializer.Deserialize(json, contract);
    }
}
