namespace Tavrel;

/// <summary>The buttons of the slide-tap drill, which answer its markers; they show no moves.</summary>
public sealed class BattleInputTapSlideScreen : BattleInputBaseScreen
{
    // The drill's buttons show no moves, so there is nothing to fill.
    public override void UpdateInput() { }
}
