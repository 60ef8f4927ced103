namespace Tavrel;

/// <summary>A fighter's start mark on the piste: its position and its facing are where that side begins a round.</summary>
public sealed class ArenaStartPos : Behaviour
{
    public ArenaStartPosSportsman Side { get; set; }
}
