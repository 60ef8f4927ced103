using Tavrel.Engine;

namespace Tavrel;

/// <summary>Gives the kit's accents the colour of the fencer's side: the player's on the left, the opponent's on the right.</summary>
public sealed class SideColours : Behaviour
{
    // The part of the kit's mesh that wears the side's colour.
    private const int SidePart = 3;

    public Colour Left { get; set; } = Colour.White;

    public Colour Right { get; set; } = Colour.White;

    protected override void OnStart()
    {
        var isRight = Owner.GetAbove<Sportsman>(includeInactive: true) is { IsMainPlayer: false };
        if (Owner.Get<Model>() is { } kit)
            kit.OwnMaterial(SidePart).Colour = isRight ? Right : Left;
    }
}
