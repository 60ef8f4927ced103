namespace KorvoLib.SharedLogic.Defs;

/// <summary>Names the behaviour of a level's opponent.</summary>
public sealed class AISettingsDef
{
    [RowKey]
    public string Id = "";

    /// <summary>The id of an <see cref="AIBehaviorDef"/>; empty to choose one by tier and skill.</summary>
    public string BehaviorPreset = "";

    public override string ToString() => $"ID: {Id}\n Preset: {BehaviorPreset}";
}
