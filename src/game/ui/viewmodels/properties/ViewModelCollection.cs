using System.Collections.ObjectModel;
using Assets.External.ZUI.Core.Property;

namespace Assets.External.ZUI.Core;

/// <summary>An observable list of view models.</summary>
public sealed class ViewModelCollection<T> : ObservableCollection<T>, IViewModelCollection, IProperty
    where T : IViewModel
{
    public event Action<int>? EventFocusItem;

    /// <summary>Asks the views to bring that item into sight.</summary>
    public void FocusItem(int index) => EventFocusItem?.Invoke(index);

    IViewModel IViewModelCollection.Item(int index) => this[index];
}
