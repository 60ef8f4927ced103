namespace KorvoLib.Log.Sources;

/// <summary>The text that a log has gathered and not yet written.</summary>
public sealed class LogData
{
    private string _data = "";

    public bool IsEmpty() => _data.Length == 0;

    public void AddHeader(string header) => _data = header + Environment.NewLine + _data;

    public string GetData() => _data;

    public void Clear() => _data = "";
}
