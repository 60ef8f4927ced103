using S;

namespace Tavrel;

// The token popup, the ways to refill, the count of tokens and the reminder of a full tank.
public sealed partial class LeaderboardScreen
{
    public const string RefilledNotification = "TockensRefilled";
    public const string RefilledMessage = "tower_tockens_refilled_message";
    public const string VideoPlacement = "rewardedVideo";
    private const float TokenCountSeconds = 3f;
    private const string TokenCountRoutine = "TokenCount";
    private const string FullTankName = "tower_tokens_full_tank";

    public void OnEnergyClick() => _viewModel.ShowPopup = true;

    public void HideEnergyPopup() => _viewModel.ShowPopup = false;

    /// <summary>A video for a token. The template offers it only once the video's pause is over.</summary>
    public void OnPromo() =>
        _ads?.ShowAd(
            () =>
            {
                _stats?.LogTowerToken("Reclame");
                _stats?.LogEventReclame("Token");
                _commands?.ExecuteCommand(new CommandMkTowerWatchAd());
                _energyModel?.Update();
            },
            VideoPlacement
        );

    /// <summary>Fills the tank for hard money, or offers the money shop when there is too little.</summary>
    public void OnBuy()
    {
        var cost = _energyModel!.Context.RefillCost;
        var enough = _sharedLogic!.Context.MoneyModule.Real >= cost;
        MessageBoxScreen.ShowPurchaseConform(
            enough,
            new PurchaseOffer(FullTankName, cost, MoneyType.MoneyTypeReal),
            BuyFullTank,
            null,
            BankScreen.ShowAtMoney,
            null
        );
    }

    private void BuyFullTank()
    {
        _stats?.LogTowerToken("Hard");
        _commands?.ExecuteCommand(new CommandEnergyBuyFull());
        _energyModel?.Update();
    }

    private void StartTokenCount()
    {
        StopTokenCount();
        StartRoutine(CountTokens(), TokenCountRoutine);
    }

    private void StopTokenCount() => StopRoutine(TokenCountRoutine);

    // The strict clock throws before the first synchronisation, which ends the count until the next showing.
    private IEnumerator<Wait> CountTokens()
    {
        while (true)
        {
            if (!TryNow(out var now))
                yield break;

            _viewModel.TockensCount = Energy.GetEnergyTockensAmount(now);
            yield return Wait.RealSeconds(TokenCountSeconds);
        }
    }

    private void CheckRefillNotification()
    {
        if (!TryNow(out var now))
            return;

        if (Energy.HasSpentEnergy && _push is { } push)
            push.SendNotification(
                push.IdsContainer.Get(RefilledNotification),
                RefilledMessage,
                (long)Energy.TimeToFullTank(now).TotalSeconds
            );
        if (Energy.IsFullEnergy(now) && Energy.HasSpentEnergy)
            _commands?.ExecuteCommand(new CommandHasSpendEnergySet { value = false });
    }

    private bool TryNow(out DateTime now)
    {
        try
        {
            now = _sharedTime!.GetNowDateTime(true);
            return true;
        }
        catch (InvalidOperationException)
        {
            now = default;
            return false;
        }
    }
}
