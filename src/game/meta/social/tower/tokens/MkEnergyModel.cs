/*
 * Copies a player's token state into an EnergyContext that a panel can show. The limits and prices
 * are written once in the constructor, while each call of Update works out the amount, flags and
 * waiting times afresh. Without its injected services the model leaves the context as it was
 * given.
 */
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Fills a token panel from the player's tokens, on the device's clock until the server's is known.</summary>
public sealed class MkEnergyModel
{
    public const string NoTime = "-- --";

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private SharedTime? _time;

    public MkEnergyModel(EnergyContext context)
    {
        ContainerHolder.Container.BuildUp(this);
        Context = context;
        if (_sharedLogic is { } core)
        {
            Context.Maximum = core.Context.EnergyModule.MaxEnergy;
            Context.EnergyForAd = core.ConstantSettings.EnergyForAd;
            Context.RefillCost = core.ConstantSettings.RefillCost;
        }

        Update();
    }

    public EnergyContext Context { get; }

    public void Update()
    {
        if (_sharedLogic is not { } core || _time is not { } time)
            return;

        var energy = core.Context.EnergyModule;
        // One reading of the clock serves all the values below, so the amount and the times agree
        // with each other.
        var now = time.GetNowDateTime(false);
        Context.Amount = energy.Amount(now);
        Context.IsFullEnergy = Context.Amount == energy.MaxEnergy;
        Context.IsNoAnyEnergy = Context.Amount == 0;
        // The flag set two lines above decides this text, so the amount and the flag must come
        // first.
        Context.TimeToRefill = Context.IsFullEnergy ? NoTime : energy.TimeToRefillText(now);
        Context.IsAdCooldownEnd = energy.IsAdRestore(now);
        Context.TimeToAdRefill = Context.IsAdCooldownEnd ? NoTime : energy.TimeToRefillAddText(now);
    }
}
