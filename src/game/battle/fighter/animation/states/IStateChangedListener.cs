namespace Tavrel;

/// <summary>Hears tagged animator states begin and end.</summary>
public interface IStateChangedListener
{
    void OnAnimationEnter(string animationTag);

    void OnAnimationExit(string animationTag);
}
