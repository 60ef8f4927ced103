namespace Tavrel;

/// <summary>A scene singleton's type, and what ends it once it has been made.</summary>
public sealed class RegisteredElement(Type type)
{
    public Type Type { get; } = type;

    public IDeinitable? Value { get; set; }
}
