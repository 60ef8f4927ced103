using System.Globalization;
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.ViewModel;
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Asks whether to give up a contract, saying how long its replacement waits before it counts.</summary>
public sealed class CancelContractViewModel : ViewModelBehaviour
{
    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    // A text key; its text takes the hours of the wait as {0}.
    [Authored]
    private string _localizationId = "";

    private ContractState? _state;
    private Action? _onCompleted;

    public StringProperty Message { get; } = new();

    protected override void OnCreate()
    {
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        if (ContainerHolder.Container.Resolve<CommandProcessor>() != null)
            base.OnCreate();
    }

    public void Init(ContractState contractState, Action? onCompleted)
    {
        _state = contractState;
        _onCompleted = onCompleted;
        UpdateStaticData();
    }

    public override void UpdateStaticData()
    {
        if (_state == null)
            return;

        var hours = _sharedLogic.ConstantSettings.ContractsDurations[_state.ContractType];
        var text = _localization.Get(_localizationId) ?? _localizationId;
        Message.Value = string.Format(CultureInfo.CurrentCulture, text, hours);
    }

    public void Accept()
    {
        if (_state != null)
            _commandProcessor.ExecuteCommand(new CommandCancelContract { ContractId = _state.Id });
        RunCompleted();
        _gui.Hide(Owner);
    }

    public void Cancel()
    {
        _gui.Hide(Owner);
        RunCompleted();
    }

    // Each answer ends the notice once.
    private void RunCompleted()
    {
        var completed = _onCompleted;
        _onCompleted = null;
        completed?.Invoke();
    }
}
