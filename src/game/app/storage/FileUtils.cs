using System.IO.Enumeration;

namespace VX.Core.Engine.Utils;

/// <summary>The data folder's files by wildcard. Paths are relative to that folder, which is itself "".</summary>
public static class FileUtils
{
    public static string ApplicationDataPath => World.Current.Data.Location;

    public static VXList<string> GetFiles(string path, string searchPattern) =>
        World
            .Current.Data.List(path)
            .Where(file =>
                FileSystemName.MatchesSimpleExpression(
                    searchPattern,
                    System.IO.Path.GetFileName(file),
                    ignoreCase: false
                )
            )
            .ToVXList();

    public static void DeleteFile(string path) => World.Current.Data.Delete(path);
}
