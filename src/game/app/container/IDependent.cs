namespace Tavrel;

/// <summary>Is told when the container has filled its fields.</summary>
public interface IDependent
{
    void OnInjected();
}
