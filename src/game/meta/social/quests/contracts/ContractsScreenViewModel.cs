using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.ViewModel;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>The contracts page: one row for each type of contract, refreshed every frame.</summary>
public sealed class ContractsScreenViewModel : ScreenViewModel
{
    [Dependency]
    private Gui? _gui;

    [Dependency]
    private UpdateProvider _updateProvider = null!;

    private bool _isInGame;

    public ViewModelCollection<ContractViewModel> Contracts { get; } = [];

    public ContractsService ContractsService { get; } = new();

    public void GoBack() => _gui?.GoBack();

    public override void OnScreenEvent(ScreenEvent evt)
    {
        if (evt == ScreenEvent.Show)
            ContractsService.Update();
    }

    protected override void OnCreate()
    {
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        _isInGame = ContainerHolder.Container.Resolve<CommandProcessor>() != null;
        if (!_isInGame)
            return;

        base.OnCreate();
        ContractsService.Initialize(this);
        _updateProvider.Updated += ContractsService.Update;
    }

    protected override void OnDestroy()
    {
        if (!_isInGame)
            return;

        _updateProvider.Updated -= ContractsService.Update;
        ContractsService.Dispose();
    }
}
