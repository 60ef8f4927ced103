using System.Numerics;

namespace UiData;

/// <summary>The size that an object is going to have, or else the one that it has.</summary>
public static class ExpectedSizeBehutils
{
    public static Vector2 ZauiGetSize(this SceneObject owner) => owner.Box.ZauiGetSize();

    public static Vector2 ZauiGetSize(this Box box) => box.Get<ExpectedSizeBeh>()?.ExpectedSize.AsVector2() ?? box.Size;
}
