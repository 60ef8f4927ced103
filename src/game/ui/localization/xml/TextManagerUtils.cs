using System.Xml.Linq;

namespace VX.Core;

/// <summary>Reads a language file.</summary>
public static class TextManagerUtils
{
    /// <summary>Replaces the table's contents with the "id" and "text" of each "word" element that has a text.</summary>
    public static void ParseXML(string xml, VXDictionary<string, string> table)
    {
        table.Clear();
        foreach (var word in XDocument.Parse(xml).Descendants("word"))
        {
            if (word.Attribute("id") is { } id && word.Attribute("text") is { Value.Length: > 0 } text)
                table[id.Value] = text.Value;
        }
    }
}
