/*
 * Keeps a row of item holders fed from a bound list of view models. OnCreate subscribes to the
 * binding and starts it. A fill or an addition goes through SetItem, which reuses the holder at
 * that position or borrows a copy from the pool, and a removal finds the holder by its view model
 * and gives its copy back.
 */
using System.Collections.Specialized;
using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI;

/// <summary>
/// Shows one item for each view model of a list. It follows additions and removals only: clearing, moving and
/// replacing change nothing, and an insertion takes over the item that is at its position.
/// </summary>
public sealed class ZUICollectionView : ZUIView, ISceneObjectFocus
{
    private readonly List<ListItemViewModelHolder> _viewModelHolders = [];

    [Authored(Required = true)]
    private BindingParameters _bindingParameters = null!;

    [Authored(Required = true)]
    private SceneObjectSpawner _sceneObjectSpawner = null!;

    private CollectionBinding _binding = null!;

    public event Action<SceneObject>? ItemFocused;

    public override IEnumerable<Need> Needs =>
        [
            new MemberNeed.OfList(
                _bindingParameters,
                _sceneObjectSpawner.Template.Inspect().Root.Get<ListItemViewModelHolder>()
            ),
        ];

    protected override void OnCreate()
    {
        // Comes first, because filling the list borrows from the pool, and the handlers are
        // attached before Start so that nothing raised during it is missed.
        _sceneObjectSpawner.Init();
        _binding = new CollectionBinding(_bindingParameters, this);
        _binding.EventCollectionChange += BindingOnCollectionChange;
        _binding.EventViewModelChanged += FillList;
        _binding.EventItemFocus += ItemFocus;
        _binding.Start();
    }

    private void FillList()
    {
        // The source is read again at each step, so the loop ends if there is no list or it goes
        // away midway.
        for (var position = 0; _binding.Source is { } list && position < list.Count; position++)
            SetItem(position, list.Item(position));
    }

    private void BindingOnCollectionChange(NotifyCollectionChangedEventArgs change)
    {
        if (change is { Action: NotifyCollectionChangedAction.Add, NewItems: { } added })
        {
            // With a starting index of 3 and two new items, positions 3 and 4 are set.
            foreach (var (offset, viewModel) in added.Cast<IViewModel>().Index())
                SetItem(change.NewStartingIndex + offset, viewModel);
        }
        else if (change is { Action: NotifyCollectionChangedAction.Remove, OldItems: { } removed })
        {
            foreach (IViewModel viewModel in removed)
                RemoveItem(viewModel);
        }
    }

    /// <summary>
    /// With two holders, position 1 reuses the second and position 2 adds a third.
    /// </summary>
    private void SetItem(int position, IViewModel viewModel) =>
        (position < _viewModelHolders.Count ? _viewModelHolders[position] : AddItem(position)).ViewModel = viewModel;

    private ListItemViewModelHolder AddItem(int position)
    {
        var item = _sceneObjectSpawner.Alloc(Owner);
        item.SiblingIndex = position;
        var holder = item.Require<ListItemViewModelHolder>();
        // Set before SetItem assigns the view model, so whatever reacts to that assignment already
        // finds the index.
        holder.Index = position;
        _viewModelHolders.Add(holder);
        return holder;
    }

    private void RemoveItem(IViewModel viewModel)
    {
        // Matched by reference, not by position or equality; a view model that no holder shows is
        // skipped.
        if (_viewModelHolders.Find(each => ReferenceEquals(each.ViewModel, viewModel)) is not { } holder)
            return;

        _viewModelHolders.Remove(holder);
        _sceneObjectSpawner.Free(holder.Owner);
    }

    private void ItemFocus(int index)
    {
        // An index outside the holders, negative ones included, raises nothing.
        if (_viewModelHolders.ElementAtOrDefault(index) is { } holder)
            ItemFocused?.Invoke(holder.Owner);
    }
}
