using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Keeps one shared view of the player's balances in step with every command that changes them.</summary>
public sealed class Money : InitableBehaviour, IDeinitable
{
    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    private MoneyModule? _moneyModule;

    /// <summary>Shared by every money display; it follows the balances once start-up is complete.</summary>
    public MoneyContext ViewModel { get; } = new();

    public void OnDeinit()
    {
        if (_moneyModule is not { } module)
            return;

        module.OnIngameChanged -= OnIngameChanged;
        module.OnRealChanged -= OnRealChanged;
        module.OnTowerMoneyChanged -= OnTowerMoneyChanged;
        _moneyModule = null;
    }

    protected override void SafeStart()
    {
        var module = _sharedLogicCore.Context.MoneyModule;
        _moneyModule = module;
        ViewModel.Ingame = module.Ingame;
        ViewModel.Real = module.Real;
        ViewModel.TowerMoney = module.TowerMoney;
        module.OnIngameChanged += OnIngameChanged;
        module.OnRealChanged += OnRealChanged;
        module.OnTowerMoneyChanged += OnTowerMoneyChanged;
    }

    private void OnIngameChanged() => ViewModel.Ingame = _moneyModule!.Ingame;

    private void OnRealChanged() => ViewModel.Real = _moneyModule!.Real;

    private void OnTowerMoneyChanged() => ViewModel.TowerMoney = _moneyModule!.TowerMoney;
}
