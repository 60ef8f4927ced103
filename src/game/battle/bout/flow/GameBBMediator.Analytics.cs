using S;

namespace Tavrel;

/// <summary>The bout's record for analytics, sent once per statistics container.</summary>
public sealed partial class GameBBMediator
{
    public void LogBattleInfo(bool success, EloRatingGameResult result) => throw new NotImplementedException();
}
