namespace Tavrel.Engine;

/// <summary>One channel's values over a clip. Those of a grounded track were written against the floor, not the travelling root.</summary>
internal sealed record Track(Channel Channel, Spline Values, bool IsGrounded, Source Source);
