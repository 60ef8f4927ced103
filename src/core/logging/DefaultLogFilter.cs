namespace VX.Core;

/// <summary>Filters messages by severity, with a rule of its own for any layer that needs one.</summary>
public sealed class DefaultLogFilter : ILogFilter
{
    public VXDictionary<string, LogType> EnabledLayers { get; set; } = [];

    /// <summary>What passes on the layers that have no entry in <see cref="EnabledLayers"/>.</summary>
    public LogType EnabledLogTypes { get; set; } = LogType.All;

    public bool IsTrapLog(object msg, string layer, LogType logType) =>
        (EnabledLayers.GetValueOrDefault(layer, EnabledLogTypes) & logType) != logType;
}
