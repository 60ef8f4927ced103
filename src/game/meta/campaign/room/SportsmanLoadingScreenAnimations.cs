using KorvoLib.UI;

namespace Tavrel;

/// <summary>Plays a fencer's versus-screen entrance, guard and exit, timed to the versus screen's countdown.</summary>
public sealed class SportsmanLoadingScreenAnimations : InitableBehaviour
{
    public const float DefaultIdleSeconds = 1.7f;
    public const float EndLeadSeconds = 0.3f;

    // Index 0 is the opponent's, 1 the player's.
    private static readonly string[] s_start = ["vs_screen_start_right_1", "vs_screen_start_both_1"];
    private static readonly string[] s_idle = ["vs_screen_idle_right_1", "vs_screen_idle_both_1"];
    private static readonly string[] s_end = ["vs_screen_end_right_1", "vs_screen_end_both_1"];

    [Dependency]
    private Gui _gui = null!;

    private Sportsman? _fighter;

    /// <summary>How long the guard is held before the exit: the countdown less a moment, when it shows the stats.</summary>
    public static float IdleSeconds(RepertuarScreenTemp? versus) =>
        versus is { ViewModel.IsShowStats: true } ? versus.ShowDuration - EndLeadSeconds : DefaultIdleSeconds;

    protected override void SafeStart()
    {
        _fighter = Get<Sportsman>();
        StartRoutine(Perform());
    }

    private IEnumerator<Wait> Perform()
    {
        var fsm = _fighter?.FsmHolder;
        if (fsm == null)
            yield break;

        var side = _fighter!.IsMainPlayer ? 1 : 0;
        (fsm.Fsm.VSStart, fsm.Fsm.VSIdle, fsm.Fsm.VSEnd) = (s_start[side], s_idle[side], s_end[side]);
        fsm.ProcessEvent(CharacterFSM.FsmEvent.OnLoadingScreen);
        yield return Wait.Seconds(IdleSeconds(_gui.Get<RepertuarScreenTemp>()));
        fsm.ProcessEvent(CharacterFSM.FsmEvent.OnEndLoadingAnim);
    }
}
