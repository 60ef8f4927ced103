namespace UiData;

/// <summary>An observable switch.</summary>
public sealed class BoolProperty : Property<bool>;

/// <summary>An observable whole number.</summary>
public sealed class IntProperty : Property<int>;

/// <summary>An observable text, which is null until it is set.</summary>
public sealed class StringProperty : Property<string?>;

/// <summary>An observable number that overlooks changes of a ten-thousandth or less.</summary>
public sealed class FloatProperty : Property<float>
{
    public override bool IsValueDifferent(float value) => Math.Abs(GetValue() - value) > 0.0001f;
}

/// <summary>An observable number that overlooks changes of a millionth or less.</summary>
public sealed class DoubleProperty : Property<double>
{
    public override bool IsValueDifferent(double value) => Math.Abs(GetValue() - value) > 0.000001;
}
