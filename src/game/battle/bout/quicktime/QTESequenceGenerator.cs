using System.Numerics;

namespace Tavrel;

/// <summary>
/// Lays out the markers of the slide-tap drill on its attack and defence tracks when the round starts, slides them in
/// faster and faster, and tells whether a pressed button hit one.
/// </summary>
public sealed class QTESequenceGenerator : Behaviour
{
    private const float AttackShare = 0.5f;

    private BattleActionsSequencePreset? _preset;

    public event Action<QTESequenceElementState, QTESequenceElementType> OnActionStateChanged = delegate { };

    /// <summary>A marker: a rectangle carrying a model and a view.</summary>
    public Template? MarkerTemplate { get; set; }

    /// <summary>How far from the centre the first marker is laid.</summary>
    public float InitialOffset { get; set; }

    public QTESequence? AttackTrack { get; set; }

    public QTESequence? DefenceTrack { get; set; }

    public SlideTapRound? Round { get; private set; }

    /// <summary>One marker width.</summary>
    public float MoveStep { get; private set; }

    public void Init(SlideTapRound round)
    {
        Init(round.RoundTime);
        Round = round;
    }

    /// <summary>Lays out a drill of that many seconds, with no round behind it (as in the training hall).</summary>
    public void Init(int seconds)
    {
        _preset = BattleActionsSequencePreset.Resolve(Owner);
        Round = null;
        MoveStep = TemplateWidth();
        BuildSequence(seconds);
    }

    /// <param name="time">The elapsed fraction of the round.</param>
    public void Move(float time)
    {
        AttackTrack?.Move(time, MoveStep);
        DefenceTrack?.Move(time, MoveStep);
    }

    public bool CheckActiveElement(QTESequenceElementType type) =>
        type switch
        {
            QTESequenceElementType.Attack => AttackTrack?.CheckActiveElement(type) ?? false,
            QTESequenceElementType.Defence => DefenceTrack?.CheckActiveElement(type) ?? false,
            _ => false,
        };

    private void BuildSequence(int roundSeconds)
    {
        if (MarkerTemplate == null || AttackTrack == null || DefenceTrack == null || _preset == null)
            throw new InvalidOperationException($"{Owner.Path} needs a marker template and both tracks.");

        AttackTrack.Init();
        DefenceTrack.Init();
        var (a, b, w, t) = (_preset.StartSpeed, _preset.EndSpeed, MoveStep, (float)roundSeconds);
        // The distance a marker travels in the round at a speed rising evenly from the start to the end speed.
        var length = w * (a * t + (b - a) / t * t * t * 0.5f);
        for (var x = InitialOffset; x < length; )
        {
            var isAttack = World.GameplayDice.Fraction() < AttackShare;
            var track = isAttack ? AttackTrack : DefenceTrack;
            var element = CreateElement(track, x);
            track.AddElement(element);
            element.Init(
                track.Checker ?? throw new InvalidOperationException($"{track.Owner.Path} has no check area."),
                isAttack ? QTESequenceElementType.Attack : QTESequenceElementType.Defence,
                track.MoveDirection
            );
            element.OnStateChanged += (state, type) => OnActionStateChanged(state, type);
            var gap = World.GameplayDice.Range(_preset.MinDelayBetweenActions, _preset.MaxDelayBetweenActions);
            x += w * (1 + gap);
        }
    }

    private QTESequenceElementModel CreateElement(QTESequence track, float x)
    {
        var marker = MarkerTemplate!.Spawn(track.Owner);
        var rect = marker.Box;
        if (track.AnchorReference is { } reference)
        {
            rect.AnchorMin = reference.AnchorMin;
            rect.AnchorMax = reference.AnchorMax;
            rect.Pivot = reference.Pivot;
        }

        var anchoredX = track.MoveDirection == QTESequenceDirection.Left ? x : -x;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = anchoredX };
        rect.LocalScale = Vector3.One;
        rect.LocalRotation = Quaternion.Identity;
        return marker.Get<QTESequenceElementModel>()
            ?? throw new InvalidOperationException($"The marker template {MarkerTemplate} has no marker model.");
    }

    private float TemplateWidth()
    {
        if (MarkerTemplate == null || AttackTrack == null)
            return 0;

        var probe = MarkerTemplate.Spawn(AttackTrack.Owner);
        var width = probe.Box.Size.X;
        probe.DestroyNow();
        return width;
    }
}
