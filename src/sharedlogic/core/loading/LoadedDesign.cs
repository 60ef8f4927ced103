namespace Tavrel.SharedLogic;

/// <summary>The design tables as read from their files, with their lookups built.</summary>
/// <param name="Definitions">Rows with a missing or repeated key are left out.</param>
/// <param name="DefinitionsVersion">Changes with any table, but not with the texts.</param>
public sealed record LoadedDesign(Definitions Definitions, uint DefinitionsVersion, DesignReport Report);
