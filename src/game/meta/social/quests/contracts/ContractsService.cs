using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Builds the rows of the contracts page from the profile, and keeps the main menu's badge of finished contracts.</summary>
public sealed class ContractsService : IDisposable
{
    private static readonly ContractType[] RowOrder = [ContractType.Simple, ContractType.Medium, ContractType.Hard];

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private UpdateProvider _updateProvider = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private Definitions _definitions = null!;

    private ContractsScreenViewModel? _viewModel;
    private ContractsModule? _module;

    public void Initialize(ContractsScreenViewModel viewModel)
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        _viewModel = viewModel;
        _module = _sharedLogic.Context.ContractsModule;
        LoadContracts();
        viewModel.UpdateStaticData();
        viewModel.UpdateDynamicData();
        _module.EventNewContractAdded += NewContractAdded;
        _updateProvider.LazyUpdate.Add(CheckCompletedContracts);
    }

    /// <summary>Refreshes what changes with time on every row.</summary>
    public void Update()
    {
        if (_viewModel == null)
            return;

        // By index: the collection's own enumerator is an object, made anew on every frame.
        var rows = _viewModel.Contracts;
        for (var index = 0; index < rows.Count; index++)
            rows[index].UpdateDynamicData();
    }

    public void NewContractAdded(ContractState contractState) => LoadContracts();

    // The main menu is made after this service, and again after each bout: it is asked for at each check.
    public void CheckCompletedContracts()
    {
        if (_gui.Get<MainMenuScreen>() is not { } menu || _module == null)
            return;

        menu.CompletedContractsBadge = _module.ContractsState.Any(state => state.IsCompleted);
    }

    public void Dispose()
    {
        _updateProvider?.LazyUpdate.Remove(CheckCompletedContracts);
        if (_module != null)
            _module.EventNewContractAdded -= NewContractAdded;
    }

    private void LoadContracts()
    {
        if (_viewModel == null || _module == null)
            return;

        var rows = _viewModel.Contracts;
        while (rows.Count > 0)
            rows.RemoveAt(rows.Count - 1);

        foreach (var type in RowOrder)
        {
            if (_module.ContractsState.FirstOrDefault(state => state.ContractType == type) is not { } state)
                continue;

            var row = new ContractViewModel();
            row.SetModel(_definitions.ContractsById[state.Id]);
            row.SetState(state);
            row.UpdateDynamicData();
            row.UpdateStaticData();
            row.UpdateDynamicData();
            rows.Add(row);
        }
    }
}
