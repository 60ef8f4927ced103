using S;

namespace Tavrel;

/// <summary>The work done on entering each state of the bout flow, and the round's road through it.</summary>
public sealed partial class GameBBMediator
{
    private const float FinishWaitSeconds = 1;
    private const float FinishWaitAfterTimeoutSeconds = 2;

    public void Initialize() { }

    public void ShowMainMenu() => throw new NotImplementedException();

    public void EnteredMenu() => throw new NotImplementedException();

    public void PrepareForBattle() => throw new NotImplementedException();

    public void StartRound() => throw new NotImplementedException();

    public void Fight()
    {
        _player.RoundStarted();
        _opponent.RoundStarted();
    }

    public void RoundEnd() => throw new NotImplementedException();

    /// <summary>A pre-round story message was closed: the first round may be prepared.</summary>
    public void OnFirstRoundMessageSkipped() => _roundLogic?.PrepareForNewRound();

    /// <summary>The intro has ended or was skipped.</summary>
    public void OnIntroEnd() => throw new NotImplementedException();

    public void ShowRoundResultScreen() => throw new NotImplementedException();

    /// <summary>The application came back from the background.</summary>
    public void OnApplicationPause(bool pauseStatus) => throw new NotImplementedException();

    private void InitRoundLogic() => throw new NotImplementedException();

    private void OnRoundPrepared() => throw new NotImplementedException();

    private void OnRoundFinished() => throw new NotImplementedException();

    private void OnPlayerPositionSetted() => throw new NotImplementedException();

    private void FinishRound() => throw new NotImplementedException();

    private void OnReplayEnd() => throw new NotImplementedException();
}
