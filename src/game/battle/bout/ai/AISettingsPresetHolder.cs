using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>Finds the computer's settings rows by id.</summary>
public sealed class AISettingsPresetHolder : InitableBehaviour
{
    [Dependency]
    private DefinitionsComponent? _definitions;

    /// <summary>The first row with the id, in table order; none, with an error in the log, when there is no such row.</summary>
    public AISettingsDef? GetPresetById(string id)
    {
        _definitions ??= ContainerHolder.Container.Resolve<DefinitionsComponent>();
        var found = _definitions?.AISettingsDefs.Find(row => row.Id == id);
        if (found == null)
            Debug.LogError("Can't find preset with id: " + id);
        return found;
    }
}
