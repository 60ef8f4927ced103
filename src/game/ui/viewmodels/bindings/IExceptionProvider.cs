namespace Assets.External.ZUI.Core;

/// <summary>Reports a binding's fault under the name of the view that owns it.</summary>
public interface IExceptionProvider
{
    void ThrowException(string message);
}
