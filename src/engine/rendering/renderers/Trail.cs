namespace Tavrel.Engine;

/// <summary>A line through the places where its object has just been, starting where it is.</summary>
public sealed class Trail : Line
{
    public float Seconds { get; set; } = 0.25f;

    internal override void Advance()
    {
        if (Time.Delta == 0 && Points is [var latest, ..] && latest == Transform.Position)
            return;

        Points.Insert(0, Transform.Position);
        var kept = Math.Min(Points.Count, 1 + (int)(Seconds * Clock.StepsPerSecond));
        Points.RemoveRange(kept, Points.Count - kept);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Points.Clear();
    }
}
