using System.Numerics;

namespace Tavrel;

/// <summary>Scrolls the view of its object to the same place whenever it is shown.</summary>
public sealed class ScrollRectResetter : Behaviour
{
    /// <summary>0 is the left end.</summary>
    public float DefaultHorizontalPosition { get; set; }

    /// <summary>1 is the top.</summary>
    public float DefaultVerticalPosition { get; set; }

    protected override void OnEnable() =>
        Require<ScrollView>().Position = new Vector2(DefaultHorizontalPosition, DefaultVerticalPosition);
}
