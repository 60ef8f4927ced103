using Tavrel.Engine;

namespace Tavrel.Workshop.Checks;

/// <summary>All of the content's assets and a dormant copy of each template, for the checks to look through.</summary>
internal sealed class ContentSurvey
{
    // The design tables and the texts have a loader, and a check, of their own.
    private static readonly string[] NotAssets = ["design/", "texts/", ContentFiles.AliasFile, ContentStore.ThemeFile];

    private readonly FaultList _faults = new();

    public ContentSurvey(ContentStore content)
    {
        foreach (var file in content.Files.All.Where(IsAssetFile).ToList())
            _faults.Guard(() => Add(file, content.LoadFile(file)));
    }

    public List<(string File, IAsset Asset)> Assets { get; } = [];

    /// <summary>Inner templates are listed too, under the file that holds them.</summary>
    public List<(string File, Template Template, TemplateCopy Copy)> Templates { get; } = [];

    /// <summary>What kept the rest from loading.</summary>
    public IReadOnlyList<ContentFault> Faults => _faults.All;

    private static bool IsAssetFile(string file) =>
        file.EndsWith(ContentStore.YamlExtension, StringComparison.Ordinal)
        && !NotAssets.Any(start => file.StartsWith(start, StringComparison.Ordinal));

    private void Add(string file, IAsset asset)
    {
        Assets.Add((file, asset));
        if (asset is not Template template)
            return;

        Templates.Add((file, template, template.Inspect()));
        foreach (var inner in template.Inner)
            Add(file, inner);
    }
}
