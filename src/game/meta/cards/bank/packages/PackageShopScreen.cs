using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The package shop of the bank: the packages on sale, with the coach's free package while it is on offer.</summary>
public sealed class PackageShopScreen : Behaviour, IScreen
{
    public const string ShopPackageId = "random";
    public const string TutorialMessage = "tutorial_old_players_3";

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private PackageShopContext _viewModel = null!;
    private bool _isInGame;
    private PackageContext? _restoredThisStep;

    public PackageShopContext ViewModel => _viewModel;

    /// <summary>The coach's present is there to be taken.</summary>
    public bool IsTutorialPackageOnOffer
    {
        get
        {
            var tutorial = _sharedLogic.Context.TutorialModule;
            return tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_)
                && !tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeGetted_);
        }
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (!_isInGame)
            return;

        // Preloading at start-up lists the packages, but must not tell the coach's message, which is told once.
        if (evt == ScreenEvent.Show)
            InitCardsPackages();
        else if (evt == ScreenEvent.ShowPreload)
            FillPackages();
    }

    /// <summary>Tells the coach's message when it is due, then lists the packages afresh.</summary>
    public void InitCardsPackages()
    {
        if (IsTutorialPackageOnOffer && !_sharedLogic.Context.CampaignModule.IsMessageEventReceived(TutorialMessage))
        {
            ContainerHolder
                .Container.Require<CommandProcessor>()
                .ExecuteCommand(new CommandMessageEventReceived { MessageEventId = TutorialMessage });
            if (_sharedLogic.Defs.MessageEventsById.GetValueOrDefault(TutorialMessage) is { } message)
                MessageBoxScreen.ShowMessageEvent(message);
        }

        FillPackages();
    }

    /// <summary>Takes the lesson's highlight off every package.</summary>
    public void RemovePackageHightlight()
    {
        foreach (var package in _viewModel.Packages.Items)
            package.IsPackageHighlighted = false;
    }

    /// <summary>Lights a package again; the release that did it does not put it out in the same step.</summary>
    public void RestoreHighlight(PackageContext package)
    {
        package.IsPackageHighlighted = true;
        _restoredThisStep = package;
    }

    protected override void OnCreate()
    {
        _viewModel = new PackageShopContext(this);
        Get<UIRootContext>()?.SetContext(_viewModel);
        _isInGame = ContainerHolder.Container.Resolve<ITavrelStats>() != null;
        if (_isInGame)
            ContainerHolder.Container.BuildUp(this);
    }

    protected override void OnUpdate()
    {
        if (World.Input.Touch?.Stage == TouchStage.Ended)
        {
            var kept = _restoredThisStep;
            RemovePackageHightlight();
            kept?.IsPackageHighlighted = true;
        }

        _restoredThisStep = null;
    }

    private void FillPackages()
    {
        var onOffer = IsTutorialPackageOnOffer;
        _viewModel.Packages.Clear();
        foreach (var row in _sharedLogic.Defs.CardPackage)
        {
            if (!row.IsVisible || row.Id == (onOffer ? ShopPackageId : PackageModel.TutorialPackageId))
                continue;

            _viewModel.Packages.Add(new PackageModel(row).ViewModel);
        }
    }
}
