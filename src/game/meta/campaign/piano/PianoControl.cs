using System.Numerics;

namespace Tavrel;

/// <summary>
/// The row of tier keys along the campaign screen's foot. A finger pressed on the row picks the key under it as it
/// slides, and letting go reports the last key picked.
/// </summary>
public sealed class PianoControl : Behaviour
{
    private const float FadeSeconds = 0.1f;
    private const float BackdropAlpha = 0.5f;

    [Authored]
    private Graphic? _background;

    [Authored]
    private PianoPointerDetector? _pianoPointerDetector;

    private readonly List<SceneObject> _hits = [];
    private PianoControlElement[] _elements = [];
    private bool _isActive;
    private bool _isEnabled = true;
    private int _selectedElementIdx = -1;
    private Box? _gridTransform;
    private CampaignMMXContext? _ownerViewModel;
    private Tween? _tweener;

    /// <summary>A press landed on a key.</summary>
    public event Action OnBecameActive = delegate { };

    /// <summary>The press ended; carries the index of the last key picked.</summary>
    public event Action<int> OnBecameInactive = delegate { };

    /// <summary>A key was picked; raised again for the same key each frame the finger rests on it.</summary>
    public event Action<PianoControlElement> OnSelectionChanged = delegate { };

    public IReadOnlyList<PianoControlElement> Elements => _elements;

    public bool IsActive => _isActive;

    public int SelectedElementIndex => _selectedElementIdx;

    public PianoControlElement? ActiveElement
    {
        get
        {
            if (IsValid(_selectedElementIdx))
                return _elements[_selectedElementIdx];
            Debug.LogError("Selected item idx id out of range");
            return null;
        }
    }

    public CampaignMMXTier? SelectedTier => _ownerViewModel?.Tiers.GetItem(_selectedElementIdx);

    public float GridWidth => (_gridTransform ?? Box).Size.X;

    /// <summary>Collects the keys below the row, in order; key i stands for tier i of the owner.</summary>
    public void Init(CampaignMMXContext ownerViewModel)
    {
        _ownerViewModel = ownerViewModel;
        CollectKeys();
        _gridTransform = Box;
    }

    /// <summary>The key of the tier on view stands up a little; the others rest.</summary>
    public void UpdateSelection()
    {
        CollectKeys();
        var selected = _ownerViewModel?.SelectedTierIndex ?? -1;
        for (var i = 0; i < _elements.Length; i++)
            _elements[i].UpdateSelection(i == selected);
    }

    /// <summary>Switching off during a press ends it as a release would.</summary>
    public void SetEnabled(bool isEnabled)
    {
        _isEnabled = isEnabled;
        if (!isEnabled && _isActive)
            OnPointerUp();
    }

    public void OnPointerDown()
    {
        if (!_isEnabled)
            return;
        CollectKeys();
        _isActive = true;
        TestPointer();
        if (!IsValid(_selectedElementIdx))
            return;
        OnBecameActive();
        _tweener?.Kill();
        if (_background is not { } backdrop)
            return;
        backdrop.Owner.IsActive = true;
        backdrop.Colour = new Colour(0, 0, 0, 0);
        _tweener = Tween.To(
            () => backdrop.Colour,
            c => backdrop.Colour = c,
            new Colour(0, 0, 0, BackdropAlpha),
            FadeSeconds,
            this
        );
    }

    public void OnPointerUp()
    {
        _isActive = false;
        if (!IsValid(_selectedElementIdx))
            return;
        var chosen = _selectedElementIdx;
        DeselectAll();
        OnBecameInactive(chosen);
        _tweener?.Kill();
        if (_background is not { } backdrop)
            return;
        _tweener = Tween
            .To(() => backdrop.Colour, c => backdrop.Colour = c, new Colour(0, 0, 0, 0), FadeSeconds, this)
            .WhenComplete(() => backdrop.Owner.IsActive = false);
    }

    /// <summary>Picks the key at a screen point: the key hit, or else the key under that share of the screen's width.</summary>
    public void TestPosition(Vector2 position)
    {
        if (_elements.Length == 0)
            return;
        World.Get<Canvases>().FindAt(position, _hits);
        var index = _hits.Count > 0 ? Array.FindIndex(_elements, key => _hits.Contains(key.Owner)) : -1;
        if (index < 0)
        {
            index = (int)(position.X / Display.LogicalSize.X * _elements.Length);
            index = Math.Clamp(index, 0, _elements.Length - 1);
        }
        Select(index);
    }

    protected override void OnCreate()
    {
        if (_pianoPointerDetector is { } detector)
        {
            detector.PointerDown += OnPointerDown;
            detector.PointerUp += OnPointerUp;
        }
        _background?.Owner.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (_isActive)
            TestPointer();
    }

    protected override void OnDestroy()
    {
        if (_pianoPointerDetector is { } detector)
        {
            detector.PointerDown -= OnPointerDown;
            detector.PointerUp -= OnPointerUp;
        }
    }

    private void TestPointer()
    {
        var input = World.Input;
        if (input.IsHeld(Key.Pointer))
            TestPosition(input.Pointer);
        if (input.Touch is { } touch)
            TestPosition(touch.Position);
    }

    private void Select(int index)
    {
        DeselectAll();
        if (IsValid(index - 1))
            _elements[index - 1].NearSelected();
        if (IsValid(index + 1))
            _elements[index + 1].NearSelected();
        if (IsValid(index))
            _elements[index].Select();
        _selectedElementIdx = index;
        if (IsValid(index))
            OnSelectionChanged(_elements[index]);
    }

    private void DeselectAll()
    {
        foreach (var key in _elements)
            key.Deselect();
        _selectedElementIdx = -1;
    }

    // The keys are made from the tiers, which load after the owner hands itself over, and again when they reload.
    private void CollectKeys()
    {
        if (_elements.Length != (_ownerViewModel?.Tiers.Count ?? 0))
            _elements = [.. Owner.GetAllBelow<PianoControlElement>(includeInactive: true)];
    }

    private bool IsValid(int index) => index >= 0 && index < _elements.Length;
}
