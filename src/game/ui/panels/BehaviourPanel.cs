namespace VX.Core.Engine.UI;

/// <summary>A part of a panel. While it is in progress, the panel finishes neither showing nor hiding.</summary>
public class BehaviourPanel : Behaviour
{
    public ActionNative<BehaviourPanel>? EventDeInited;
    public ActionNative<bool>? EventOnInProgressChange;

    public bool InProggres
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            EventOnInProgressChange.SafeInvoke(value);
        }
    }

    public string DebugFullName => $"NOT_ENABLE_ASSERT_type_is_{GetType().Name}";

    protected Panel? Panel { get; private set; }

    public virtual void Init(Panel owner)
    {
        InProggres = false;
        Panel = owner;
    }

    public virtual void Tick() { }

    public virtual void Check() { }

    public virtual void DeInit()
    {
        EventDeInited.SafeInvoke(this);
        Panel = null;
    }
}
