using System.Collections.Specialized;

namespace Assets.External.ZUI.Core;

/// <summary>An observable list of view models, as a view sees it.</summary>
public interface IViewModelCollection : INotifyCollectionChanged
{
    event Action<int>? EventFocusItem;

    int Count { get; }

    IViewModel Item(int index);
}
