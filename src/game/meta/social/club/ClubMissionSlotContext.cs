/*
 * Carries one slot's values to the view. ClubMissionSlotModel fills in the slot's own values when
 * it is built, and adds the mission's context later if a mission is assigned.
 */
using UiData;

namespace Tavrel;

/// <summary>One slot of the club: its colour, the level that opens it and the mission that sits in it.</summary>
public sealed class ClubMissionSlotContext : Context
{
    public IntProperty SlotIdProperty { get; } = new();

    /// <summary>
    /// Written only when the slot names a locker; it is then that locker's level.
    /// </summary>
    public IntProperty LevelLockerProperty { get; } = new();

    /// <summary>
    /// Set together with Mission by AssignMission, so true means that there is a mission context to
    /// show.
    /// </summary>
    public BoolProperty IsMissionAssignedProperty { get; } = new();

    public StringProperty ColorProperty { get; } = new();

    public readonly VariableContext<ClubMissionContext> MissionVariableContext = new();

    public ClubMissionContext? Mission
    {
        get => MissionVariableContext.Value;
        set => MissionVariableContext.Value = value;
    }

    public int SlotId
    {
        get => SlotIdProperty.GetValue();
        set => SlotIdProperty.SetValue(value);
    }

    public int LevelLocker
    {
        get => LevelLockerProperty.GetValue();
        set => LevelLockerProperty.SetValue(value);
    }

    public bool IsMissionAssigned
    {
        get => IsMissionAssignedProperty.GetValue();
        set => IsMissionAssignedProperty.SetValue(value);
    }

    public string? Color
    {
        get => ColorProperty.GetValue();
        set => ColorProperty.SetValue(value);
    }
}
