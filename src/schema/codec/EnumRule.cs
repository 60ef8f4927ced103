namespace S;

/// <summary>The values that an enumeration declares. Of flags, only the single ones count.</summary>
internal sealed record EnumRule(Type Type, Func<int, bool> Declares);
