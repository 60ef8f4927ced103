using System.Numerics;

namespace Tavrel;

/// <summary>A correction that is made once, and only in a view of one particular shape.</summary>
public abstract class AspectRatioCorrectorBase : Behaviour
{
    /// <summary>In lowest terms, such as 16 and 9.</summary>
    [Authored(Required = true)]
    private Vector2 _targetAspectRatio;

    /// <summary>The smallest pair of whole numbers that gives the shape, to two decimals.</summary>
    public static Vector2 GetAspectRatio(Vector2 resolution)
    {
        var ratio = resolution.X / resolution.Y;
        if (!float.IsFinite(ratio))
            throw new ArgumentOutOfRangeException(nameof(resolution));

        for (var height = 1; ; height++)
        {
            var width = Math.Round((double)(ratio * height), 2);
            if (double.IsInteger(width))
                return new Vector2((float)width, height);
        }
    }

    protected abstract void Execute();

    protected override void OnStart()
    {
        if (GetAspectRatio(Display.LogicalSize) == _targetAspectRatio)
            Execute();
    }
}
