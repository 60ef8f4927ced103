using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>Asks whether to buy; when the money falls short it says so, and its main button leads to the money shop.</summary>
public sealed class ApplyPurchaseScreen : Behaviour
{
    [Authored]
    private ApplyPurchaseScreenContent _seccessContent = new();

    [Authored]
    private ApplyPurchaseScreenContent _faildeContent = new();

    [Dependency]
    private Gui _gui = null!;

    private ApplyPurchaseScreenContext _viewModel = null!;
    private Action? _onOk;
    private Action? _onCancel;
    private bool _autoHide;
    private bool _success;

    public ApplyPurchaseScreenContext ViewModel => _viewModel;

    /// <summary>Fills the screen that the caller has just shown; a second call replaces everything.</summary>
    public void Setup(bool success, Action? onOk, Action? onCancel, bool autoHide)
    {
        (_success, _onOk, _onCancel, _autoHide) = (success, onOk, onCancel, autoHide);
        var content = success ? _seccessContent : _faildeContent;
        _viewModel.CancleLable = content.CancelBntText;
        _viewModel.OkLable = content.OkBntText;
        _viewModel.DescriptionLable = content.MessageText;
        _viewModel.TitleLable = content.TitleText;
    }

    public void Ok()
    {
        if (_success)
            _onOk?.Invoke();
        else
            _gui.Show<BankScreen>(GuiScreenType.Screen).SwitchToMoneyShopScreen();
        HideIfAsked();
    }

    public void Cancel()
    {
        _onCancel?.Invoke();
        HideIfAsked();
    }

    protected override void OnCreate()
    {
        _viewModel = new ApplyPurchaseScreenContext(this);
        Get<UIRootContext>()?.SetContext(_viewModel);
        if (ContainerHolder.Container.Resolve<Gui>() != null)
            ContainerHolder.Container.BuildUp(this);
    }

    private void HideIfAsked()
    {
        if (_autoHide)
            _gui.Hide(Owner);
    }
}
