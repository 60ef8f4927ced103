namespace Tavrel.Workshop.Roads;

/// <summary>Over real HTTP, the server's profile is the game's after every batch.</summary>
internal sealed class OnlineRoad : IRoad
{
    private const int Batches = 40;

    public string Name => "online";

    public void Play(Player player)
    {
        player.Server.UseHttp();
        player.StartAsNewPlayer();
        for (var batch = 0; batch < Batches; batch++)
        {
            player.EarnACoin();
            player.WaitUntilInStep();
        }
    }
}
