using S;

namespace Tavrel.SharedLogic;

/// <summary>The wallet. Each currency has an earned part and a bought part; only their sum is a balance.</summary>
public sealed class MoneyModule(SharedLogicCore core)
{
    public event Action? OnIngameChanged;
    public event Action? OnRealChanged;
    public event Action? OnTowerMoneyChanged;

    /// <summary>Carries the packet's own amount, also when its first credit was doubled.</summary>
    public event Action<MoneyType, int>? OnBuyMoneyPackage;
    public event Action<MoneyType, int>? OnLogSpentMoney;

    /// <summary>Carries the soft balance, the hard balance and the total of hard-money purchases.</summary>
    public event Action<int, int, float>? OnLogChangeMoneyBalance;

    /// <summary>The balance of soft money.</summary>
    public int Ingame => State.Ingame + State.IngameInapp;

    /// <summary>The balance of hard money.</summary>
    public int Real => State.Real + State.RealInapp;

    public int TowerMoney => State.TowerMoney + State.TowerMoneInapp;

    private SportsmanState State => core.State;

    private List<MoneyPackageState> BoughtPackets => ProfileRecords.Required(State.MoneyState).MoneyPackageStates;

    public void AddIngame(int ingame)
    {
        State.Ingame += ingame;
        core.Context.PlayerStatisticsModule.MoneyAddedByStatiscitcs(ingame);
        OnIngameChanged?.Invoke();
        ReportBalance();
    }

    public void AddReal(int real)
    {
        State.Real += real;
        ReportBalance();
        OnRealChanged?.Invoke();
    }

    /// <summary>Takes the bought part first. The caller tests the balance.</summary>
    public void SpendIngame(int ingame)
    {
        (State.Ingame, State.IngameInapp) = Debit(State.Ingame, State.IngameInapp, ingame);
        OnIngameChanged?.Invoke();
        ReportSpending(MoneyType.MoneyTypeIngame, ingame);
        ReportBalance();
    }

    /// <inheritdoc cref="SpendIngame"/>
    public void SpendReal(int real)
    {
        (State.Real, State.RealInapp) = Debit(State.Real, State.RealInapp, real);
        ReportBalance();
        OnRealChanged?.Invoke();
        ReportSpending(MoneyType.MoneyTypeReal, real);
    }

    /// <summary>Credits a packet. One of soft money costs hard money, and changes nothing when that is short.</summary>
    public void BuyMoneyPacket(string packetId, DateTime commandTimestamp, string transactionId)
    {
        core.Log($"buy packet {packetId}");
        var packet = core.Defs.BankCards.Find(row => row.Id == packetId) ?? throw new KeyNotFoundException(packetId);
        if (packet.MoneyType == MoneyType.MoneyTypeIngame && Real < (int)packet.Price)
            return;

        Credit(packet);
        State.Transactions.Add(transactionId);
        OnBuyMoneyPackage?.Invoke(packet.MoneyType, packet.Amount);
    }

    /// <summary>What a packet of hard money credits: double the first time. Not for screens, as it uses that time up.</summary>
    public int GetAmount(BankCardsDef packetDef)
    {
        if (IsPackageWasBought(packetDef.Id))
            return packetDef.Amount;

        AddMoneyPackageState(packetDef.Id);
        return packetDef.Amount * 2;
    }

    public bool IsPackageWasBought(string packageId) => BoughtPackets.Exists(packet => packet.PackageId == packageId);

    public void AddMoneyPackageState(string packageId) =>
        BoughtPackets.Add(new MoneyPackageState { PackageId = packageId });

    public bool IsTransactionApplied(string transactionId) => State.Transactions.Contains(transactionId);

    internal void RaiseIngameChanged() => OnIngameChanged?.Invoke();

    internal void RaiseRealChanged() => OnRealChanged?.Invoke();

    private static (int Earned, int Bought) Debit(int earned, int bought, int amount) =>
        bought >= amount ? (earned, bought - amount) : (earned + bought - amount, 0);

    private void Credit(BankCardsDef packet)
    {
        switch (packet.MoneyType)
        {
            case MoneyType.MoneyTower:
                State.TowerMoneInapp += packet.Amount;
                OnTowerMoneyChanged?.Invoke();
                break;
            case MoneyType.MoneyTypeReal:
                State.RealInapp += GetAmount(packet);
                OnRealChanged?.Invoke();
                ReportBalance();
                break;
            case MoneyType.MoneyTypeIngame:
                ExchangeForSoftMoney(packet);
                break;
        }
    }

    // The bought part may go below zero here; the next spend folds it into the earned part.
    private void ExchangeForSoftMoney(BankCardsDef packet)
    {
        State.IngameInapp += packet.Amount;
        ReportBalance();
        State.RealInapp -= (int)packet.Price;
        ReportBalance();
        OnIngameChanged?.Invoke();
        OnRealChanged?.Invoke();
    }

    private void ReportSpending(MoneyType type, int amount)
    {
        if (amount > 0)
            OnLogSpentMoney?.Invoke(type, amount);
    }

    // Only one side has listeners, so reading for them must not be able to fail.
    private void ReportBalance() =>
        OnLogChangeMoneyBalance?.Invoke(Ingame, Real, State.AnalyticsState?.TotalAmountPurchasesToReal ?? 0f);
}
