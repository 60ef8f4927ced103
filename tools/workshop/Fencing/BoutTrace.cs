using System.Globalization;
using System.IO;
using Tavrel.Engine;

namespace Tavrel.Workshop.Fencing;

/// <summary>
/// Writes, line by line and stamped with the game time, the bout's flow, the referee's calls as the screens show
/// them, what the opponent's brain goes through and what both fencers start and get: enough to see why a bout went
/// as it did, and what a player saw before it.
/// </summary>
internal sealed class BoutTrace : IDisposable
{
    private readonly World _world;
    private readonly TextWriter _to;
    private readonly AILogic? _logic;
    private readonly PlayerAttack? _mine;
    private readonly PlayerAttack? _theirs;
    private readonly GameBBMediatorFSM? _flow;
    private string _shown = "";

    public BoutTrace(World world, TextWriter to)
    {
        (_world, _to) = (world, to);
        var them = ContainerHolder.Container.Resolve<AISportsman>(DependencyId.Opponent);
        var me = ContainerHolder.Container.Resolve<Player>(DependencyId.Player);
        _logic = them?.LogicHolder?.Fsm;
        (_mine, _theirs) = (me?.Get<PlayerAttack>(), them?.Get<PlayerAttack>());
        _flow = ContainerHolder.Container.Resolve<GameBBMediator>()?.Get<GameBBMediatorFSMHolder>()?.Fsm;
        if (_flow != null)
            _flow.OnEnterState += OnFlowState;
        if (_logic != null)
            _logic.OnExitState += OnBrainState;
        if (_mine != null)
        {
            _mine.OnActionRun += OnMyAction;
            _mine.OnHitResult += OnMyHit;
        }

        if (_theirs != null)
        {
            _theirs.OnActionRun += OnTheirAction;
            _theirs.OnHitResult += OnTheirHit;
        }
    }

    /// <summary>Hands that look at the screens before each step, then play as the given ones do.</summary>
    public IHands Watching(IHands hands) => new Watched(this, hands);

    public void Dispose()
    {
        if (_flow != null)
            _flow.OnEnterState -= OnFlowState;
        if (_logic != null)
            _logic.OnExitState -= OnBrainState;
        if (_mine != null)
        {
            _mine.OnActionRun -= OnMyAction;
            _mine.OnHitResult -= OnMyHit;
        }

        if (_theirs != null)
        {
            _theirs.OnActionRun -= OnTheirAction;
            _theirs.OnHitResult -= OnTheirHit;
        }
    }

    // A state's entry may move the machine on before the entry returns, so states are written as they are left,
    // which is in the order in which they were entered.
    private void OnFlowState(GameBBMediatorFSM.FsmState state) => Write($"bout enters {state}");

    // What the start band, the round band and the battle message show, written when it changes.
    private void Look()
    {
        var gui = ContainerHolder.Container.Resolve<KorvoLib.UI.Gui>();
        var shown = string.Join(
            " | ",
            new[]
            {
                gui?.Get<IntroScreen>() is { Owner.IsActive: true } ? "intro" : null,
                gui?.Get<StartBattleScreen>() is { Owner.IsActive: true } band
                    ? $"start band {band.ViewModel.Call}"
                    : null,
                gui?.Get<StartRoundScreen>() is { Owner.IsActive: true } ? "round band" : null,
                gui?.Get<HUDScreen>()?.ViewModel is { IsShowBattleMessage: true } hud
                    ? $"message {hud.BattleMessage}"
                    : null,
            }.Where(part => part != null)
        );
        if (shown == _shown)
            return;
        _shown = shown;
        Write($"screen shows [{shown}]");
    }

    private void OnBrainState(AILogic.FsmState state) => Write($"brain leaves {state}");

    private void OnMyAction(BattleAction action) => Write($"player starts {action.Def?.Type}");

    private void OnTheirAction(BattleAction action) => Write($"opponent starts {action.Def?.Type}");

    private void OnMyHit(HitResult result) => Write($"player's move: {result}");

    private void OnTheirHit(HitResult result) => Write($"opponent's move: {result}");

    private void Write(string what)
    {
        var them = ContainerHolder.Container.Resolve<AISportsman>(DependencyId.Opponent);
        var (gap, back) = (them?.RealDistance ?? 0, them?.RelativePositionOnTrack ?? 0);
        _to.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{_world.Time.Now, 8:0.000} gap {gap:0.00} back {back:0.00} in {_logic?.state, -22} {what}"
            )
        );
    }

    private sealed class Watched(BoutTrace trace, IHands hands) : IHands
    {
        public string Name => hands.Name;

        public void Act()
        {
            trace.Look();
            hands.Act();
        }

        public void LetGo() => hands.LetGo();
    }
}
