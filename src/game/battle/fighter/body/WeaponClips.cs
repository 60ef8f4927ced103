namespace Tavrel;

/// <summary>
/// Plays a weapon's own way of making the same moves while the fencer holds it, such as the sabre's cuts in place of
/// the thrusts: each clip takes the place of the body's clip of the same name, and the body's own come back when the
/// weapon is put down.
/// </summary>
public sealed class WeaponClips : Behaviour
{
    [Authored]
    private List<Clip> _clips = [];

    private Animator? _animator;

    // The weapon is made in the hand, so the body's animator is already above it.
    protected override void OnCreate()
    {
        _animator = Owner.GetAbove<Animator>(includeInactive: true);
        foreach (var clip in _clips)
            _animator?.ReplaceClip(clip.Name, clip);
    }

    protected override void OnDestroy()
    {
        if (_animator?.Graph is not { } graph)
            return;

        foreach (var clip in _clips)
        {
            if (Own(graph, clip.Name) is { } own)
                _animator.ReplaceClip(clip.Name, own);
        }
    }

    private static Clip? Own(AnimatorGraph graph, string name) =>
        graph
            .States.Values.SelectMany(state => state.Blend.Values.Prepend(state.Clip))
            .FirstOrDefault(clip => clip?.Name == name);
}
