/*
 * Copies the value of a bound property into another holder, through a binding that subclasses
 * start with Feed.
 */
using Assets.External.ZUI.Core;

namespace Assets.External.ZUI.UI;

/// <summary>Hands a nested view model on to another holder.</summary>
public abstract class NestedView : ZUIView
{
    [Authored(Required = true)]
    protected BindingParameters BindingParameters { get; private set; } = null!;

    protected void Feed(ViewModelHolder holder)
    {
        var binding = new ViewModelBinding(BindingParameters, this);
        // Subscribed before Start, so that a value raised during it still reaches the holder.
        binding.EventNewValue += viewModel => holder.ViewModel = viewModel;
        binding.Start();
    }
}
