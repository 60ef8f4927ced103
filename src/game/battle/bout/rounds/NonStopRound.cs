using S;

namespace Tavrel;

/// <summary>The non-stop bout: each fighter's points are the touches of its current run, as of its own last touch.</summary>
public sealed class NonStopRound(CampaignEventType battleMode) : RunOfTouchesRound(battleMode);
