namespace KorvoLib.SharedLogic.Defs;

/// <summary>One text in every language. Each field is named after the locale whose texts it holds.</summary>
public sealed class LocalizationDef
{
    [RowKey]
    public string Id = "";

    public string en_US = "";
    public string ru_RU = "";
    public string fr_FR = "";
    public string it_IT = "";
    public string de_DE = "";
    public string es_ES = "";
    public string zh_CN = "";
}
