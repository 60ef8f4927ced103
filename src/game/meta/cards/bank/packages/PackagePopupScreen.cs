/*
 * Fills one popup for three kinds of package. The caller shows it first, so that OnCreate has made
 * the view model, and then calls Setup, which stores the package and callback, writes the shared
 * fields and branches on the kind. Ok and Cancel then answer for the buttons.
 */
using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>What a package holds, for the shop, the league's daily package or a contract's prize.</summary>
public sealed class PackagePopupScreen : Behaviour
{
    /// <summary>
    /// Keyed by the package's picture, not its id, and giving a text key: "booster_duel_gold" leads
    /// to "gold_text". A contract package with a new picture needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, string> MedalWords = new()
    {
        ["booster_duel_bronze"] = "bronze_text",
        ["booster_duel_silver"] = "silver_text",
        ["booster_duel_gold"] = "gold_text",
    };

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    private PackagePopupContext _viewModel = null!;
    private CardPackageDef? _packageDef;
    private Action? _onOk;
    /// <summary>
    /// When false, neither button closes the popup, and hiding it is left to the caller.
    /// </summary>
    private bool _autoHide;

    public PackagePopupContext ViewModel => _viewModel;

    public CardPackageDef? PackageDef => _packageDef;

    /// <summary>Fills the popup that the caller has just shown.</summary>
    public void Setup(CardPackageDef package, Action? onOk, BoosterPackType packType, bool autoHide)
    {
        (_packageDef, _onOk, _autoHide) = (package, onOk, autoHide);
        _viewModel.PopupType = packType.ToString();
        _viewModel.IsDaily = packType == BoosterPackType.Daily;
        _viewModel.IsContract = packType == BoosterPackType.Contract;
        _viewModel.IsStore = packType == BoosterPackType.Store;
        _viewModel.IsHard = package.MoneyType == MoneyType.MoneyTypeReal;
        _viewModel.Description = package.Description;
        _viewModel.Name = package.Name;
        _viewModel.Image = package.Image;
        // Each branch writes just the fields of its kind, so after a Store call SubTitle, Money
        // and CardCount keep what they held before.
        switch (packType)
        {
            case BoosterPackType.Contract:
                FillContract(package);
                break;
            case BoosterPackType.Store:
                _viewModel.Price = package.Price.ToString(CultureInfo.InvariantCulture);
                break;
            case BoosterPackType.Daily:
                FillDaily();
                break;
        }
    }

    public void Ok()
    {
        // Runs while the popup is still up; from the shop this is PackageModel.OnStartBuy, which
        // opens the purchase box. The flag is read afterwards, so a Setup made inside the callback
        // decides the hiding.
        _onOk?.Invoke();
        if (_autoHide)
            _gui.Hide<PackagePopupScreen>();
    }

    public void Cancel()
    {
        if (_autoHide)
            _gui.Hide<PackagePopupScreen>();
    }

    protected override void OnCreate()
    {
        _viewModel = new PackagePopupContext(this);
        Get<UIRootContext>()?.SetContext(_viewModel);
        if (ContainerHolder.Container.Resolve<ITavrelStats>() != null)
            ContainerHolder.Container.BuildUp(this);
    }

    private void FillContract(CardPackageDef package)
    {
        _viewModel.Price = _localization.Get("unlock_yes");
        if (!MedalWords.TryGetValue(package.Image, out var medal))
        {
            // The price word is already set by now; the subtitle and counts stay as they were.
            Debug.LogError($"PACKAGE TYPE IS INVALID {package.Image}");
            return;
        }

        _viewModel.SubTitle = _localization.Get(medal);
        var slots = Slots(package.SetId);
        // Slots of Soft with a maximum of 500, Item and CompulsoryItem give Money 500 and
        // CardCount 2.
        _viewModel.Money = slots.FirstOrDefault(tag => tag.Type == CardTagType.Soft)?.MaxMoneyDrop ?? 0;
        _viewModel.CardCount = slots.Count(tag => tag.Type is CardTagType.Item or CardTagType.CompulsoryItem);
    }

    private void FillDaily()
    {
        _viewModel.Price = _localization.Get("in_fight");
        var modules = _sharedLogic.Context;
        // Written before the league check, so progress shows even for a player without a league.
        _viewModel.DailySliderProgress = modules.DailyQuestModule.SliderProgress;
        _viewModel.DailyProgress = modules.DailyQuestModule.DailyQuestProgress;
        if (modules.LeaguesModule.CurrentLeague is not { } league)
            return;

        _viewModel.SubTitle = league.Name;
        _viewModel.Money =
            Slots(league.OnAchiveDropId).FirstOrDefault(tag => tag.Type == CardTagType.Soft)?.MaxMoneyDrop ?? 0;
        // Taken from the league's preview tag rather than by counting slots as for a contract; an
        // unknown tag gives 0.
        _viewModel.CardCount =
            _sharedLogic.Defs.CardTagById.GetValueOrDefault(league.PreviewCardCountTagId)?.CommonDropFactor ?? 0;
    }

    /// <summary>
    /// An unknown drop id gives an empty list, which the callers show as zero.
    /// </summary>
    private List<CardTagDef> Slots(string dropId) =>
        _sharedLogic.Defs.CardDropById.GetValueOrDefault(dropId) is { } drop ? drop.GetAllSlot(_sharedLogic) : [];
}
