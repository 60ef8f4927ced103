using System.Numerics;

namespace Tavrel.UI;

/// <summary>Scales its object down, never up, so that its width fits in its parent's, as a row that outgrows it.</summary>
public sealed class ShrinkToFit : Behaviour
{
    protected override void OnLateUpdate()
    {
        if (Transform.Parent is not Box { Size.X: > 0 and var room } || !(Box.Size.X > 0))
            return;

        var scale = Math.Min(1, room / Box.Size.X);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
