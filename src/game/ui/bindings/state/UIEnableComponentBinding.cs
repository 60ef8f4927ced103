namespace UiData;

/// <summary>Enables or disables a component. It does not follow a list's selection.</summary>
public sealed class UIEnableComponentBinding : UIBooleanBinding
{
    [Authored]
    private Behaviour? _component;

    protected override bool FollowsListSelection => false;

    protected override void ApplyNewValue(bool value)
    {
        if (_component is { IsAlive: true })
            _component.Enabled = value;
        else
            Debug.LogWarning("Component is not setted!", this);
    }
}
