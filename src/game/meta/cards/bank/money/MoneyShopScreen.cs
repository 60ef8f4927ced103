using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>A plain money shop over the same packets as the bank's, whose list is made afresh each time it opens.</summary>
public sealed class MoneyShopScreen : Behaviour
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private MoneyShopContext _viewModel = null!;
    private bool _isInGame;

    public MoneyShopContext ViewModel => _viewModel;

    protected override void OnCreate()
    {
        _viewModel = new MoneyShopContext(this);
        Get<UIRootContext>()?.SetContext(_viewModel);
        _isInGame = ContainerHolder.Container.Resolve<ITavrelStats>() != null;
        if (_isInGame)
            ContainerHolder.Container.BuildUp(this);
    }

    protected override void OnEnable()
    {
        if (!_isInGame)
            return;

        _viewModel.SoftMoney.Clear();
        foreach (var packet in _sharedLogic.Defs.BankCards)
        {
            if (MoneyShopService.IsListed(packet))
                _viewModel.SoftMoney.Add(new SoftMoneyModel(packet).ViewModel);
        }
    }
}
