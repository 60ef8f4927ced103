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
            // By index: walking the list through its interface would make garbage at every entry.
            var markers = clip.Markers;
            for (var index = 0; index < markers.Count; index++)
                processor.AddEvent(markers[index], clip);
        }
    }
}
