/*
 * Builds the view of one slot from its definition and adds it to the screen's collection;
 * AssignMission then seats a mission in it.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>One slot of the club and the mission that sits in it.</summary>
public sealed class ClubMissionSlotModel
{
    private readonly ClubMissionSlotContext _viewModel = new();

    public ClubMissionSlotModel(
        SharedLogicCore sharedLogic,
        ClubMissionSlot slot,
        Collection<ClubMissionSlotContext> slots
    )
    {
        _viewModel.SlotId = slot.Id;
        // A slot without a locker id leaves the level unset; an id that matches no locker makes
        // First throw.
        if (slot.LockerId is { Length: > 0 } lockerId)
            _viewModel.LevelLocker = sharedLogic.Defs.LockerDefs.First(locker => locker.Id == lockerId).Level;
        _viewModel.IsMissionAssigned = false;
        _viewModel.Color = sharedLogic.Defs.ClubMissionSlots.First(row => row.Id == slot.Id).Color;
        slots.Add(_viewModel);
    }

    public ClubMissionSlotContext ViewModel => _viewModel;

    public ClubMissionModel? Mission { get; private set; }

    /// <summary>
    /// Keeps the model for the screen's refresh and gives the view its context. A slot that never
    /// gets this call has a null Mission.
    /// </summary>
    public void AssignMission(ClubMissionModel mission)
    {
        _viewModel.IsMissionAssigned = true;
        _viewModel.Mission = mission.ViewModel;
        Mission = mission;
    }
}
