using S;

namespace Tavrel.AttackMovesData;

/// <summary>Follows a recorded move frame by frame against the animation that the body is playing.</summary>
public sealed class AttackMoveDataCorrector(MoveRecordData predictedData, SportsmanConstructor sportsmanConstructor)
{
    private int _lastCheckedFrame = -1;
    private int _currentRecordIdx;

    /// <summary>The frame of the playing animation last matched with the record; -1 before the first.</summary>
    public int LastCheckedFrame => _lastCheckedFrame;

    public void Update()
    {
        if (sportsmanConstructor.Animator is not { } animator)
            return;

        var frame = GetCurrentAnimNum(animator);
        if (frame != _lastCheckedFrame && GetCurrentFrameMoveData(frame) != null)
            _lastCheckedFrame = frame;
    }

    /// <summary>The first entry from the last match on that has this frame of the animation playing now.</summary>
    public MoveFrameData? GetCurrentFrameMoveData(int frame)
    {
        var animId = sportsmanConstructor.AnimEventDispatcher?.AnimId ?? AnimationId.AnimNoneId;
        for (var index = _currentRecordIdx; index < predictedData.Frames.Count; index++)
        {
            var entry = predictedData.Frames[index];
            if (entry.FrameNum != frame || entry.AnimId != animId)
                continue;

            _currentRecordIdx = index;
            return entry;
        }

        return null;
    }

    public static int GetCurrentAnimNum(Animator animator)
    {
        var clips = animator.CurrentClips();
        if (clips.IsEmpty)
            return -1;

        var state = animator.CurrentState();
        return (int)(state.Progress * (int)(clips[0].Clip.FrameRate * state.Length));
    }
}
