using Tavrel.Engine;

namespace KorvoLib.AnimationExtensions;

/// <summary>On an animator state: queues the markers of the state's clips on the body as the state is entered.</summary>
public sealed class ParseAnimEvents : StateHook
{
    // One hook serves every animator of the graph, so the queue is looked up on the animator that enters.
    public override void OnEnter(Animator animator, int layer)
    {
        if (animator.Get<AnimEventProcessor>() is not { } processor)
            return;

        foreach (var (clip, _) in animator.NextClips(layer))
        {
            foreach (var marker in clip.Markers)
                processor.AddEvent(marker, clip);
        }
    }
}
