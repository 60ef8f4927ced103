/*
 * Makes the monitor's context and hands it to the UI root when created, so the bindings have a
 * context before the fencers are known. SafeStart then fills it.
 */
using UiData;

namespace Tavrel;

/// <summary>Gives an arena monitor's bindings the two fencers of the bout.</summary>
public sealed class ArenaMonitorScreen : InitableBehaviour
{
    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    private ArenaMonitorContext _viewModel = null!;

    public ArenaMonitorContext ViewModel => _viewModel;

    protected override void OnCreate()
    {
        _viewModel = new ArenaMonitorContext();
        Require<UIRootContext>().SetContext(_viewModel);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        // The fencers are null until the container fills them, so this comes before they are read.
        ContainerHolder.Container.BuildUp(this);
        _viewModel.Player = _player?.ViewModel;
        _viewModel.Opponent = _opponent?.ViewModel;
    }
}
