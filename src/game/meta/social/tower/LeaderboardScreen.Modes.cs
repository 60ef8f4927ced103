/*
 * Builds the drop-down of tower modes from the profile's tower states and switches the active mode
 * when another unlocked one is picked. UpdateModesContext rebuilds the header and the list, while
 * OnModeSelected sends the command first and then refills both the picker and the screen. That
 * order matters, because the refills read the active mode back from Tower.
 */
using S;

namespace Tavrel;

// The mode picker.
public sealed partial class LeaderboardScreen
{
    public const string ModeKey = "mode";
    public const string NormalKey = "normal";
    public const string ExpertKey = "expert";
    public const string Top = "Top";
    public const string Middle = "Middle";
    public const string Bottom = "Bottom";

    private MkTowerModesContext Modes => _viewModel.MkTowerState!;

    /// <summary>Lists the active mode first and the others after it, in the profile's order.</summary>
    public void UpdateModesContext()
    {
        SetActiveModeText();
        var list = Modes.MkTowerModes;
        list.Clear();
        var active = Tower.MkModeActive;
        var states = Tower.TowerStates;
        // When no state matches the active mode, no entry is marked active and the first of the
        // others takes the top place.
        if (states.FirstOrDefault(state => state.MkTowerMode == active) is { } current)
            list.Add(ModeEntry(current, active, true));
        foreach (var state in states.Where(state => state.MkTowerMode != active))
            list.Add(ModeEntry(state, active, false));

        // The first test wins, so a single entry gets Top. Two give Top and Bottom; a third puts
        // one in the Middle, which is logged but still listed.
        for (var i = 0; i < list.Count; i++)
        {
            list.Items[i].ImagePosition =
                i == 0 ? Top
                : i == list.Count - 1 ? Bottom
                : Middle;
            if (list.Items[i].ImagePosition == Middle)
                Debug.LogError("Limit count is two item!");
        }
    }

    /// <summary>The drop-down's button: opens the list, or closes it.</summary>
    public void ModePanelScreenEvent() => Modes.IsVIsibleModeList = !Modes.IsVIsibleModeList;

    public void HideModePanel()
    {
        // Leave calls this too, and Modes does not check for null, so the picker is tested first.
        if (_viewModel.MkTowerState != null)
            Modes.IsVIsibleModeList = false;
    }

    /// <summary>The mode's name, the expert one in gold; null for a mode the game does not know.</summary>
    public string? ModeName(MkTowerMode mode)
    {
        switch (mode)
        {
            case MkTowerMode.Normal:
                return _localization?.Get(NormalKey);
            case MkTowerMode.Expert:
                return "<b><color=#FFC600>" + _localization?.Get(ExpertKey) + "</color></b>";
            default:
                Debug.LogError("Localize  mode return NULL!!!!");
                return null;
        }
    }

    public string ActiveModeText(MkTowerMode mode) => _localization?.Get(ModeKey) + " " + ModeName(mode);

    private void SetActiveModeText() => Modes.MkModeActive = ActiveModeText(Tower.MkModeActive);

    private MkTowerModeContext ModeEntry(MkTowerState state, MkTowerMode active, bool first) =>
        new()
        {
            MkTowerMode = state.MkTowerMode,
            ActiveMode = state.MkTowerMode == active,
            IsUnlockedMode = state.UnlockedMode,
            MkTowerModeName = first ? ActiveModeText(state.MkTowerMode) : ModeName(state.MkTowerMode),
        };

    private void OnModeSelected()
    {
        if (Modes.MkTowerModes.SelectedItem is not { } entry)
            return;

        if (!entry.IsUnlockedMode)
            return;

        // The active entry carries the same full text as the header, so picking it again skips the
        // command and only toggles the list. The others carry the bare mode name and differ.
        if (Modes.MkModeActive != entry.MkTowerModeName)
        {
            _commands?.ExecuteCommand(new CommandSetMode { SetMode = entry.MkTowerMode });
            Modes.MkModeActive = ModeName(entry.MkTowerMode);
            // This replaces the bare name set just above with the full header text.
            UpdateModesContext();
            UpdateLeaderboardContext();
            _floorController?.FastUpdate();
            EngineLog.Info($"Current mode is {Tower.MkModeActive}");
        }

        ModePanelScreenEvent();
    }
}
