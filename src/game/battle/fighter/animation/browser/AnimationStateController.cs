/*
 * Steps through a list of state names as frame routines. One step plays the name at the current
 * index, waits a frame, reads the clips then running, moves the index on and raises
 * OnPlayAnimation. Playing by number only sets the index before such a step, and playing all
 * repeats the step until the index wraps to 0.
 */
using System.Globalization;

namespace Tavrel;

/// <summary>A development browser that plays a body's animator states one after another, by their names.</summary>
public sealed class AnimationStateController : Behaviour
{
    public Animator? animator;

    public string[] animationNames = [];

    private int _currentIndex;

    public event Action? OnPlayAnimation;

    public int CurrentIndex => _currentIndex;

    public IEnumerator<Wait> PlayAnimationByIndex(int index)
    {
        _currentIndex = index;
        return PlayNextAnimation();
    }

    public IEnumerator<Wait> PlayNextAnimation()
    {
        // The body of this iterator runs at its first MoveNext, so the index is checked when the
        // step starts, not when the routine is made.
        CheckIndex();
        if (animationNames.Length == 0)
            yield break;

        animator?.Play(animationNames[_currentIndex]);
        yield return Wait.Frame;
        CalculateAnimationInfo();
        // Moves on only after the clips are read, since CalculateAnimationInfo takes its name from
        // this index. With 3 names, 2 is followed by 0.
        _currentIndex = (_currentIndex + 1) % animationNames.Length;
        OnPlayAnimation?.Invoke();
    }

    /// <summary>Every name once, one a frame, from the first.</summary>
    public IEnumerator<Wait> PrintAllAnimations()
    {
        _currentIndex = 0;
        // An empty list ends after one pass, as the index stays 0.
        do
        {
            var next = PlayNextAnimation();
            while (next.MoveNext())
                yield return next.Current;
        } while (_currentIndex != 0);
    }

    public void CalculateAnimationInfo()
    {
        if (animator == null || animationNames.Length == 0)
            return;

        var name = animationNames[_currentIndex];
        foreach (var (clip, _) in animator.CurrentClips())
        {
            // ApplyClip adds to the windows already held, so each clip gets its own instance.
            var info = new BattleAnimationInfo();
            info.ApplyClip(clip);
            info.Print(name);
        }
    }

    /// <summary>A number outside the list, below it too, starts again from the first name.</summary>
    public void CheckIndex()
    {
        if (_currentIndex < 0 || _currentIndex >= animationNames.Length)
            _currentIndex = 0;
    }

    protected override void OnCreate()
    {
        if (animator != null)
            animator.Owner.IsActive = true;
    }

    /// <summary>
    /// Accepts a sign, so "-1" is read as a number and CheckIndex then turns it into 0.
    /// </summary>
    internal static bool TryReadIndex(string text, out int index) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out index);
}
