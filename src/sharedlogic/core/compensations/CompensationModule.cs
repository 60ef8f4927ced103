using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps and pays what the server grants the player, and what an old profile is owed for its wiped progress.</summary>
public sealed class CompensationModule(SharedLogicCore core)
{
    /// <summary>Raised for each of the two lists of a wipe's compensation, once it is credited.</summary>
    public event Action<List<Card>, RewardScreenState>? CompensationCompleted;

    /// <summary>Raised when grants arrive and any is waiting to be applied.</summary>
    public event Action? RemoteCompensationCompleted;

    public IReadOnlyList<Compensation> AllCompensations => core.State.AllCompensations;

    public static CompensationType Convert(string? value) =>
        value switch
        {
            nameof(CompensationType.Money) => CompensationType.Money,
            nameof(CompensationType.Gold) => CompensationType.Gold,
            _ => CompensationType.Unknown,
        };

    /// <summary>Stores the grants whose ids are new.</summary>
    public void AddCompensation(IEnumerable<Compensation> compensations)
    {
        var stored = core.State.AllCompensations;
        foreach (var grant in compensations)
        {
            // A copy: applying it must not change a command that is still to be sent.
            if (!stored.Exists(known => known.Id == grant.Id))
                stored.Add(TavrelSerializer.Clone(grant));
        }

        if (stored.Exists(grant => !grant.IsApplied))
            RemoteCompensationCompleted?.Invoke();
    }

    public void ApplyCompensation()
    {
        var waiting = core.State.AllCompensations.FindAll(grant => !grant.IsApplied);
        waiting.ForEach(Credit);
        waiting.ForEach(grant => grant.IsApplied = true);
    }

    /// <summary>Accepted and without effect: the applied grants must stay, or they could be paid again.</summary>
    public void ClearCompensations() { }

    /// <summary>Hands out the compensation for a wipe, once.</summary>
    public void GiveCompensation()
    {
        if (core.State.WipeInfo is not { WipeCompleted: false } wipe)
            return;

        HandOut(wipe.MainCompensation, RewardScreenState.ToContinue);
        HandOut(wipe.AdditionalCompensation, RewardScreenState.ToEquipment);
        wipe.WipeCompleted = true;
    }

    private void Credit(Compensation grant)
    {
        switch (Convert(grant.Type))
        {
            case CompensationType.Money:
                core.Context.MoneyModule.AddIngame(KorvoMathf.RoundToInt(grant.Value));
                break;
            case CompensationType.Gold:
                core.Context.MoneyModule.AddReal(KorvoMathf.RoundToInt(grant.Value));
                break;
        }
    }

    private void HandOut(List<CardState> owed, RewardScreenState screen)
    {
        var cards = owed.ConvertAll(ToCard);
        core.Context.CardDropModule.SaveProgress(cards);
        CompensationCompleted?.Invoke(cards, screen);
    }

    private Card ToCard(CardState state) =>
        new(
            state.itemCardState is { } item ? new ItemCard(core, item.Id, item.Quantity) : null,
            state.hardMoneyCard,
            state.softMoneyCard
        );
}
