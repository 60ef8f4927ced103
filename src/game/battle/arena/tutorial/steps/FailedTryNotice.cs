using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>
/// Says on the display's warning line why the player's last try at a drill's move did not count, until the next try:
/// pressed while the last move was still running, started off the drill's mark, out of reach, or parried.
/// </summary>
public sealed class FailedTryNotice(PlayerAttack attack, Func<HUDScreen?> hud, Func<float> gap, Func<bool> isOffTheMark)
    : IDisposable
{
    public const string TooSoon = "tutorial_try_too_soon";
    public const string OffTheMark = "tutorial_try_off_mark";
    public const string TooFar = "tutorial_try_too_far";
    public const string TooClose = "tutorial_try_too_close";
    public const string Missed = "tutorial_try_missed";
    public const string Parried = "tutorial_try_parried";

    private BattleAction? _try;
    private float _gap;
    private bool _wasOffTheMark;
    private bool _isListening;

    /// <summary>The key of what the warning line says now, or none.</summary>
    public string? Shown { get; private set; }

    public void Listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        attack.OnActionRun += OnTry;
        attack.OnHitResult += OnResult;
        attack.OnPressTooSoon += OnPressTooSoon;
    }

    public void Dispose()
    {
        if (_isListening)
        {
            attack.OnActionRun -= OnTry;
            attack.OnHitResult -= OnResult;
            attack.OnPressTooSoon -= OnPressTooSoon;
            _isListening = false;
        }

        Show(null);
    }

    private void OnTry(BattleAction action)
    {
        (_try, _gap, _wasOffTheMark) = (action, gap(), isOffTheMark());
        Show(null);
    }

    private void OnPressTooSoon(BattleActionSlot slot) => Show(TooSoon);

    private void OnResult(HitResult result)
    {
        if (_try is not { } tried)
            return;

        _try = null;
        Show(
            result switch
            {
                HitResult.MISS => WhyMissed(tried.Def),
                HitResult.BLOCKED => Parried,
                _ => null,
            }
        );
    }

    private string WhyMissed(BattleActionDef? move) =>
        _wasOffTheMark ? OffTheMark
        : move != null && _gap > move.MaxAttackDistance ? TooFar
        : move != null && _gap < move.MinAttackDistance ? TooClose
        : Missed;

    private void Show(string? key)
    {
        if (key == Shown)
            return;

        Shown = key;
        if (hud() is not { } display)
            return;

        if (key == null)
            display.ClearWarningText();
        else
            display.SetWarningText(key);
    }
}
