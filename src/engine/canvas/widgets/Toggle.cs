namespace Tavrel.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.IsActive = value;
            if (IsCreated)
                Changed?.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnEnable() => Mark?.IsActive = IsOn;
}
