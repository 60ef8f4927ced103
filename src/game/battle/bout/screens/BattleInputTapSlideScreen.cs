namespace Tavrel;

/// <summary>The buttons of the slide-tap drill, which answer its markers; they show no moves.</summary>
public sealed class BattleInputTapSlideScreen : BattleInputBaseScreen
{
    public override void UpdateInput() { }
}
