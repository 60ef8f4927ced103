using System.Numerics;

namespace Tavrel.Engine;

/// <summary>The pointer, as a handler is told of it. The delta is this step's movement, or the wheel's notches.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
