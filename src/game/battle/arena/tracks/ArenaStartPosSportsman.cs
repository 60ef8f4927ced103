namespace Tavrel;

/// <summary>The side of the piste that a start mark belongs to.</summary>
public enum ArenaStartPosSportsman
{
    Null = 0,
    Player = 1,
    Opponent = 2,
}
