using System.Numerics;

namespace Tavrel.AttackMovesData;

/// <summary>One ray that a prediction tested, kept for showing.</summary>
public sealed record AttackMoveRay(Vector3 FromPoint, Vector3 ToPoint, bool IsHittedTarget);
