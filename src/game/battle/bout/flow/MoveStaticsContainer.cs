namespace Tavrel;

/// <summary>How far the player walked in a bout, measured from each press of a movement button to its release.</summary>
public sealed class MoveStaticsContainer
{
    private float _startingPosition;
    private float _endPosition;
    private float _distanceTraveled;

    /// <summary>The total in whole units, halves to even; reading it starts the count again.</summary>
    public int ResultDistanceTraveled
    {
        get
        {
            var result = (int)MathF.Round(_distanceTraveled, MidpointRounding.ToEven);
            ClearStats();
            return result;
        }
    }

    public void InitStartPosition(float position) => _startingPosition = position;

    public void InitEndPosition(float position)
    {
        _endPosition = position;
        AddDistanceTraveled();
    }

    public void AddDistanceTraveled() => _distanceTraveled += MathF.Abs(_endPosition - _startingPosition);

    public void ClearStats() => (_startingPosition, _endPosition, _distanceTraveled) = (0, 0, 0);
}
