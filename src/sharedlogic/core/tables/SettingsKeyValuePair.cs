namespace KorvoLib.SharedLogic.Defs;

/// <summary>One tunable, as text. <see cref="ConstantSettings"/> gives it its type.</summary>
public sealed class SettingsKeyValuePair
{
    [RowKey]
    public string Property = "";

    public string Value = "";
}
