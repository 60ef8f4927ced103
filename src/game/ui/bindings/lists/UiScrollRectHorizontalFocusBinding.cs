using System.Numerics;

namespace UiData;

/// <summary>Keeps a number and how far its scroll view has moved to the right, from 0 to 1, the same.</summary>
public sealed class UiScrollRectHorizontalFocusBinding : UiNumericBinding
{
    private TavrelScrollRect? _scrollRect;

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

    private void OnScrolled(Vector2 position) => SetNumericValue(position.X);
}
