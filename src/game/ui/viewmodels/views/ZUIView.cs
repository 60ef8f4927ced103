using Assets.External.ZUI.Core;
using IHasNeeds = UiData.IHasNeeds;
using Need = UiData.Need;

namespace Assets.External.ZUI;

/// <summary>A component that shows members of a holder's view model. It binds when it is created, for as long as it lives.</summary>
public abstract class ZUIView : Behaviour, IExceptionProvider, IHasNeeds
{
    public abstract IEnumerable<Need> Needs { get; }

    /// <summary>Only logs.</summary>
    public void ThrowException(string message) => EngineLog.Error(ZUIUtils.GetErrorString(Owner, message));

    protected void Follow<T>(BindingParameters parameters, Action<T?> onNewValue)
    {
        var binding = new PropertyBinding<T>(parameters, this);
        binding.EventNewValue += onNewValue;
        binding.Start();
    }
}
