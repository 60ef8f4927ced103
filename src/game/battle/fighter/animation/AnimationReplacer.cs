namespace Tavrel;

/// <summary>Swaps some of a body's clips for others of the same names when the body is made.</summary>
public sealed class AnimationReplacer : Behaviour
{
    [Authored]
    private List<Clip?> _clips = [];

    private Animator? _animator;

    // A clip whose name the graph does not use is left out without a word.
    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        if (_animator == null)
            return;

        var used = _animator.AllClips.Select(clip => clip.Name).ToHashSet();
        foreach (var clip in _clips)
        {
            if (clip == null)
                Debug.LogError("Null clip in ReplaceAnimationClips on " + Owner.Name);
            else if (used.Contains(clip.Name))
                _animator.ReplaceClip(clip.Name, clip);
        }
    }
}
