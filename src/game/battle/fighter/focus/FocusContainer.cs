namespace Tavrel;

/// <summary>Whether a focus effect's condition holds, and which of its two variants is meant.</summary>
public readonly record struct FocusContainer(bool TypeCondition, bool AdditionFocus);
