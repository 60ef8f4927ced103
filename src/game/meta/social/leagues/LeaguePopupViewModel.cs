/*
 * Shows a newly reached league and the money its drop is worth, then hands control back to the
 * caller. Init must come first: it fills the league view model and the amount and keeps the
 * callback that Close runs. Nothing is paid out here; closing only hides the screen and invokes
 * that callback.
 */
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.Property;
using Assets.External.ZUI.Core.ViewModel;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Announces a league just reached, with the money it pays when the player closes it.</summary>
public sealed class LeaguePopupViewModel : ScreenViewModel
{
    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private LeagueDef? _league;
    private List<CardTagDef> _tags = [];
    private Action? _onExecuted;

    public ViewModelProperty<LeagueViewModel> League { get; } = new();

    public StringProperty<int> CurrentRewardValue { get; } = new();

    public void Init(LeagueDef def, Action onExecuted)
    {
        _league = def;
        _onExecuted = onExecuted;
        _tags = _sharedLogic.Defs.CardDropById.TryGetValue(def.OnAchiveDropId, out var drop)
            ? drop.GetAllSlot(_sharedLogic)
            : [];
        League.Value.SetModel(def);
        // Only the first Soft tag counts. The amount is the midpoint of its range in whole
        // numbers: 100 to 201 gives 301 / 2 = 150. Without a drop or a Soft tag it is 0.
        var money = _tags.FirstOrDefault(tag => tag.Type == CardTagType.Soft);
        CurrentRewardValue.Value = money == null ? 0 : (money.MinMoneyDrop + money.MaxMoneyDrop) / 2;
    }

    /// <summary>The league shown last; unset before the first notice.</summary>
    public LeagueDef? Shown => _league;

    public void Close()
    {
        // Hidden before the callback runs, so a screen that the callback opens is not followed by
        // this Hide.
        _gui.Hide(Owner);
        _onExecuted?.Invoke();
    }

    public override void OnScreenEvent(ScreenEvent evt) { }
}
