using System.Numerics;

namespace Tavrel.Engine;

/// <summary>The pointer's main button, seen as a finger on the view.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchStage Stage);
