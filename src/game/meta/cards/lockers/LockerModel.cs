using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Reads one feature lock from the design tables and the profile, and explains it when a locked feature is pressed.</summary>
public sealed class LockerModel
{
    private const string LockedByLevelKey = "locked_by_level";

    private readonly SharedLogicCore _sharedLogicCore;
    private LockerDef? _lockerDef;

    public LockerModel(string lockerId)
    {
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
        ViewModel = new LockerContext(this);
        Update(lockerId);
    }

    public LockerContext ViewModel { get; }

    /// <summary>An id that the tables lack shows as open, and keeps the message it had.</summary>
    public void Update(string lockerId)
    {
        if (_lockerDef is { } cached && cached.Id == lockerId)
        {
            ViewModel.Locked = _sharedLogicCore.Context.LockerModule.IsLocked(lockerId);
            return;
        }

        if (_sharedLogicCore.Defs.LockerDefsById.GetValueOrDefault(lockerId) is not { } row)
        {
            ViewModel.Locked = false;
            return;
        }

        _lockerDef = row;
        ViewModel.Locked = _sharedLogicCore.Context.LockerModule.IsLocked(lockerId);
        var localization = ContainerHolder.Container.Require<LocalizationData>();
        ViewModel.Message = localization.Get(row.Message);
        if (row.Level <= 0)
            return;

        ViewModel.Message = string.Format(localization.Get(LockedByLevelKey) ?? LockedByLevelKey, row.Level);
        ViewModel.LockedByLevel = true;
        ViewModel.Level = row.Level;
    }

    /// <summary>The press on a locked feature.</summary>
    public void OnClick() =>
        MessageBoxScreen.Show(
            "unlock_caption",
            ViewModel.Message,
            "common_yes",
            template: MessageBoxScreen.EventTemplate
        );
}
