namespace Tavrel.Engine;

/// <summary>What an animator's parameter holds.</summary>
public enum ParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>Stays set until a transition has used it.</summary>
    Trigger,
}
