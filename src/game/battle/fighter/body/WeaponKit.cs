namespace Tavrel;

/// <summary>
/// What a weapon changes on the fencer who holds it: the lamé of the weapons that score on one, and the weapon's own
/// way of making the same moves, such as the sabre's cuts in place of the thrusts. Each clip takes the place of the
/// body's clip of the same name; the body's own clips come back, and the lamé goes, when the weapon is put down.
/// </summary>
public sealed class WeaponKit : Behaviour
{
    public const string LameName = "Lame";

    [Authored]
    private List<Clip> _clips = [];

    [Authored]
    private bool _lame;

    private Animator? _animator;

    // The weapon is made in the hand, so the body's animator is already above it.
    protected override void OnCreate()
    {
        _animator = Owner.GetAbove<Animator>(includeInactive: true);
        foreach (var clip in _clips)
            _animator?.ReplaceClip(clip.Name, clip);

        ShowLame(_lame);
    }

    protected override void OnDestroy()
    {
        ShowLame(false);
        if (_animator?.Graph is not { } graph)
            return;

        foreach (var clip in _clips)
        {
            if (Own(graph, clip.Name) is { } own)
                _animator.ReplaceClip(clip.Name, own);
        }
    }

    private void ShowLame(bool shown)
    {
        if (_animator?.Owner.FindChild(LameName) is { } lame)
            lame.IsActive = shown;
    }

    private static Clip? Own(AnimatorGraph graph, string name) =>
        graph
            .States.Values.SelectMany(state => state.Blend.Values.Prepend(state.Clip))
            .FirstOrDefault(clip => clip?.Name == name);
}
