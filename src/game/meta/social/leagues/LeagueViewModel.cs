/*
 * Presents one LeagueDef in two passes. The static pass copies what the definition holds and looks
 * up the reward tags by drop id; the dynamic pass compares the league with the player's current
 * league and rating, and puts the localized name in place of the raw one. The dynamic pass has to
 * be repeated when the rating changes, as LeaguesScreenViewModel does on each show.
 */
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.Property;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One league of the ladder: the rating it needs, its emblem, name and number, and its rewards.</summary>
public sealed class LeagueViewModel : ViewModel<LeagueDef>
{
    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private LocalizationData? _localization;

    /// <summary>
    /// Read once in the constructor: if the shared logic is not there by then, this stays null and
    /// UpdateDynamicData does nothing.
    /// </summary>
    private readonly LeaguesModule? _leagues;

    public LeagueViewModel() => _leagues = _sharedLogic?.Context.LeaguesModule;

    public LeagueViewModel(LeagueDef def)
    {
        // Set before SetModel, so that an update run from there already finds the module.
        _leagues = _sharedLogic?.Context.LeaguesModule;
        SetModel(def);
    }

    public StringProperty<int> AchiveRating { get; } = new();

    public StringProperty Image { get; } = new();

    public StringProperty Name { get; } = new();

    public ViewModelProperty<TagViewModel> OnAchiveMoneyTag { get; } = new();

    public ViewModelProperty<TagViewModel> OnDailyPackageMoneyTag { get; } = new();

    public ViewModelProperty<TagViewModel> OnDailyPackageCardTag { get; } = new();

    public Property<bool> IsCurrentLeague { get; } = new();

    public Property<bool> IsRewardRecive { get; } = new();

    public StringProperty<int> LeagueNumber { get; } = new();

    public override void UpdateStaticData()
    {
        AchiveRating.Value = Model.AchiveRating;
        Image.Value = Model.Image;
        Name.Value = Model.Name;
        LeagueNumber.Value = Model.Number;
        // The plain fields above need only the model; the tags need the definitions, so without
        // shared logic their slots stay as they are.
        if (_sharedLogic is not { } logic)
            return;

        var achiveTag = FirstSoftTag(logic, Model.OnAchiveDropId);
        var dailyTag = FirstSoftTag(logic, Model.OnDailyPackId);
        var cardTag = logic.Defs.CardTagById.GetValueOrDefault(Model.PreviewCardCountTagId);
        SetTag(OnAchiveMoneyTag, achiveTag);
        SetTag(OnDailyPackageMoneyTag, dailyTag);
        SetTag(OnDailyPackageCardTag, cardTag);
    }

    public override void UpdateDynamicData()
    {
        if (_leagues is null)
            return;

        // The current league is matched by id, but the reward mark is a threshold that includes
        // its limit: at rating 500, leagues that need 300 and 500 are both marked, while one that
        // needs 501 is not.
        IsCurrentLeague.Value = _leagues.CurrentLeagueId == Model.Id;
        IsRewardRecive.Value = _leagues.Rating >= Model.AchiveRating;
        // Falls back to the raw name when there is no localization or it returns null.
        Name.Value = _localization?.Get(Model.Name) ?? Model.Name;
    }

    /// <summary>The first money tag of a drop; none when the drop or its money is missing.</summary>
    public static CardTagDef? FirstSoftTag(SharedLogicCore logic, string dropId) =>
        logic.Defs.CardDropById.TryGetValue(dropId, out var drop)
            ? drop.GetAllSlot(logic).FirstOrDefault(tag => tag.Type == CardTagType.Soft)
            : null;

    /// <summary>
    /// A missing tag leaves the slot untouched, so SetModel is never handed null.
    /// </summary>
    private static void SetTag(ViewModelProperty<TagViewModel> slot, CardTagDef? tag)
    {
        if (tag != null)
            slot.Value.SetModel(tag);
    }
}
