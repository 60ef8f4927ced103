using Tavrel.ActionService;

namespace Tavrel;

/// <summary>
/// The campaign screen's refresh as a step of its sequence. The refresh fills the queue anew and starts it itself,
/// so this step does not ask for a next one: asking would start a second step beside the first.
/// </summary>
public sealed class CampaignRefreshStep(Action refresh) : ActionBase
{
    public override void Process() => refresh();
}
