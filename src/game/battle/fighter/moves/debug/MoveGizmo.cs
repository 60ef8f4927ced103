using System.Numerics;

namespace Tavrel;

/// <summary>One drawn frame of a move: the attacker's point and the blade, in world space.</summary>
public readonly record struct MoveGizmo(Vector3 Attacker, Vector3 Root, Vector3 Tip, float Size, Colour Colour);
