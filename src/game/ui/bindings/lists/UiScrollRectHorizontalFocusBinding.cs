using System.Numerics;

namespace UiData;

/// <summary>Keeps a number and how far its scroll view has moved to the right, from 0 to 1, the same.</summary>
public sealed class UiScrollRectHorizontalFocusBinding : UiNumericBinding
{
    private TavrelScrollRect? _scrollRect;
    private Vector2 _contentSize;
    private Vector2 _viewSize;

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(TavrelScrollRect))];

    protected override void OnCreate()
    {
        _scrollRect = Get<TavrelScrollRect>();
        if (_scrollRect == null)
            Debug.LogError($"{Owner.Name}: UiNScrollRectFocusBinding requires TavrelScrollRect component!", this);
        _scrollRect?.Changed += OnScrolled;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _scrollRect?.Changed -= OnScrolled;
    }

    protected override void ApplyNewValue(double value) =>
        _scrollRect?.SetNormalizedPosition((float)value, (int)Axis.Horizontal);

    protected override void OnLateUpdate() => KeepPlaceIfResized();

    private void OnScrolled(Vector2 position)
    {
        if (!KeepPlaceIfResized())
            SetNumericValue(position.X);
    }

    // A content or a view that has grown or shrunk has moved the fraction without anyone scrolling: the number still
    // holds. A view that narrows until its content no longer fits must take up the number it could not show before.
    private bool KeepPlaceIfResized()
    {
        if (
            _scrollRect is not { IsDragging: false, Content.Size: var size, Owner.Box.Size: var view }
            || (size == _contentSize && view == _viewSize)
        )
            return false;

        (_contentSize, _viewSize) = (size, view);
        OnChange();
        return true;
    }
}
