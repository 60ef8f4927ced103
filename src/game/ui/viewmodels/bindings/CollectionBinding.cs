/*
 * Subscribes to the changes and focus requests of the view model's collection, and passes both on
 * through its own events. A rebind calls Unbind before Bind, when the holder already carries the
 * new view model.
 */
using System.Collections.Specialized;

namespace Assets.External.ZUI.Core;

/// <summary>Follows a list. It passes on nothing as it binds: a view fills itself when the view model has changed.</summary>
public sealed class CollectionBinding(BindingParameters parameters, IExceptionProvider provider)
    : ValuedBinding<IViewModelCollection>(parameters, provider)
{
    public event Action<NotifyCollectionChangedEventArgs>? EventCollectionChange;

    public event Action<int>? EventItemFocus;

    protected override void Bind()
    {
        Source = GetProperty();
        Source?.CollectionChanged += OnEventCollectionChange;
        Source?.EventFocusItem += OnEventItemFocus;
    }

    protected override void Unbind()
    {
        // Detaches from the stored Source, since asking the holder again could give the new
        // collection and leave the old one subscribed.
        Source?.CollectionChanged -= OnEventCollectionChange;
        Source?.EventFocusItem -= OnEventItemFocus;
        Source = null;
    }

    private void OnEventCollectionChange(object? source, NotifyCollectionChangedEventArgs notification) =>
        EventCollectionChange?.Invoke(notification);

    private void OnEventItemFocus(int index) => EventItemFocus?.Invoke(index);
}
