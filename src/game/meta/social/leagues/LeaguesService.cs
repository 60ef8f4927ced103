namespace Tavrel;

/// <summary>Holds the leagues' place among the game's services; the leagues need no work of their own at start.</summary>
public sealed class LeaguesService : IService, IDeinitable
{
    public void Run() { }

    public void OnDeinit() { }
}
