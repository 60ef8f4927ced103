namespace Tavrel.Engine;

/// <summary>Whether shadows are drawn, and with what edge.</summary>
public enum ShadowKind
{
    None,
    Hard,
    Soft,
}
