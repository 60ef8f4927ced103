using UiData;

namespace Assets.External.ZUI.Core;

/// <summary>A member of a holder's view model that a view will bind to, declared for the content check.</summary>
public abstract record MemberNeed(BindingParameters Parameters) : Need(Parameters.TargetPropertyName)
{
    public sealed record OfValue(BindingParameters Parameters, Type Type) : MemberNeed(Parameters);

    public sealed record OfCommand(BindingParameters Parameters) : MemberNeed(Parameters);

    /// <summary>A view model that is handed on to another holder.</summary>
    public sealed record OfNested(BindingParameters Parameters, ViewModelHolder? Receiver) : MemberNeed(Parameters);

    /// <summary>A list, each of whose view models is handed on to a holder like this one.</summary>
    public sealed record OfList(BindingParameters Parameters, ViewModelHolder? Receiver) : MemberNeed(Parameters);
}
