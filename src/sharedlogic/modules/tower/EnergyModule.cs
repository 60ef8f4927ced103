using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps the tokens that tower bouts cost. Spent tokens come back one at a time as the clock runs.</summary>
public sealed class EnergyModule(SharedLogicCore core)
{
    public event Action? OnBuyEnergy;

    /// <summary>Raised before <see cref="OnBuyEnergy"/> when the refill took hard money that was bought.</summary>
    public event Action? OnBuyEnergyWithInapp;

    /// <summary>Not saved: tells the screens whether a reminder of a full tank is worth scheduling.</summary>
    public bool HasSpentEnergy { get; set; }

    public int MaxEnergy => core.ConstantSettings.MaximumTockensCount;

    /// <summary>The tokens missing at the last change, whatever has come back since.</summary>
    public int EmptyEnergyAmount => MaxEnergy - State.Amount;

    public TimeSpan AdRestoreTime => TimeSpan.FromSeconds(core.ConstantSettings.MkEnergyForAdCooldown);

    private EnergyState State => ProfileRecords.Required(core.State.MkEnergy);

    private long RefillTicks => core.ConstantSettings.OnePointRefillDurationSeconds * TimeSpan.TicksPerSecond;

    public int Amount(DateTime time) => State.Amount + AmountRestoredByTime(time);

    /// <summary>The tokens that can be spent: <see cref="Amount"/>, but never below zero.</summary>
    public int GetEnergyTockensAmount(DateTime time) => KorvoMathf.Max(0, Amount(time));

    public bool IsFullEnergy(DateTime time) => Amount(time) == MaxEnergy;

    public TimeSpan SpanToNextRefill(DateTime time) => new TimeSpan(RefillTicks) - DurationFromLastFill(time);

    public TimeSpan TimeToFullTank(DateTime time) =>
        SpanToNextRefill(time) + new TimeSpan(KorvoMathf.Max(EmptyEnergyAmount - 1, 0) * RefillTicks);

    public TimeSpan SpanToAdRestore(DateTime time) =>
        new DateTime(core.State.MkTowerLastAdWatch) + AdRestoreTime - time;

    public bool IsAdRestore(DateTime time) => SpanToAdRestore(time) <= TimeSpan.Zero;

    public string TimeToRefillText(DateTime time) => TimeSpanUtils.ToPrettyStringWithSeconds(SpanToNextRefill(time));

    public string TimeToRefillAddText(DateTime time) => TimeSpanUtils.ToPrettyStringWithSeconds(SpanToAdRestore(time));

    public void Spend(DateTime time, int amount)
    {
        var cost = Math.Abs((long)amount);
        var available = GetEnergyTockensAmount(time);
        if (available < cost)
            throw new InvalidOperationException("Not enough energy");

        // A token on its way back keeps its progress; a full tank has none on its way.
        var refillStart = available < MaxEnergy ? time - DurationFromLastFill(time) : time;
        State.Amount = available - (int)cost;
        State.LastSpentTimestamp = refillStart.Ticks;
        HasSpentEnergy = true;
    }

    public void AddEnergy(int amount) => State.Amount = (int)Math.Min(MaxEnergy, (long)State.Amount + amount);

    /// <summary>The screen, not the rules, keeps to the advert's cooldown.</summary>
    public void WatchAd(DateTime time)
    {
        AddEnergy(1);
        core.State.MkTowerLastAdWatch = time.Ticks;
    }

    public void BuyFullEnergy(DateTime time)
    {
        var wallet = core.Context.MoneyModule;
        var price = core.ConstantSettings.RefillCost;
        if (wallet.Real < price)
            return;

        var boughtBefore = core.State.RealInapp;
        wallet.SpendReal(price);
        if (core.State.RealInapp < boughtBefore)
            OnBuyEnergyWithInapp?.Invoke();

        SetFullEnergy(time);
        OnBuyEnergy?.Invoke();
    }

    private void SetFullEnergy(DateTime time)
    {
        State.Amount = MaxEnergy;
        State.LastSpentTimestamp = time.Ticks;
    }

    // A new profile last spent at tick 0, two thousand years ago: only 64 bits hold that.
    private long ElapsedTicks(DateTime time) => Math.Max(0, time.Ticks - State.LastSpentTimestamp);

    private int AmountRestoredByTime(DateTime time) =>
        (int)Math.Min(ElapsedTicks(time) / RefillTicks, EmptyEnergyAmount);

    private TimeSpan DurationFromLastFill(DateTime time)
    {
        var ticks = ElapsedTicks(time) % RefillTicks;
        return new TimeSpan(ticks - ticks % TimeSpan.TicksPerMillisecond);
    }
}
