namespace UiData;

/// <summary>Counts a plain label to each new int. A count that would begin at the maximum begins one below it.</summary>
public sealed class UIAnimIntTextBinding : CountingTextBinding
{
    private Property<int>? _maxValueProperty;

    public string MaxAmounValuePath { get; set; } = "";

    public override IEnumerable<Need> Needs => [.. base.Needs, .. Optional(MaxAmounValuePath, typeof(int))];

    protected override int StartOfCount(int beginValue) =>
        beginValue >= _maxValueProperty?.GetValue() ? beginValue - 1 : beginValue;

    protected override void Bind()
    {
        base.Bind();
        _maxValueProperty = Find<int>(MaxAmounValuePath);
    }
}
