/*
 * Judges a finished BoutListener recording and describes it as text. The constructor does all the
 * judging: it finds the peak, then collects faults from CueFaults, which compares events with the
 * sounds they should cause, and LevelFaults, which looks for clipping, muted fighters and gaps in
 * the crowd. Describe can be called afterwards for the table of levels and cues. Both sides share
 * the listener's clock, in seconds from the start of the recording.
 */
using System.Globalization;
using System.Text;
using Tavrel.Engine;

namespace Tavrel.Workshop.Sound;

/// <summary>Reads a recorded bout back: its levels, its peak and its cues, and what is wrong with them.</summary>
internal sealed class MixReport
{
    // The mixer starts to bend a sum above this; a mix that reaches it has clipped in all but name.
    public const float Knee = 0.7f;

    // Quieter than this, over a tenth of a second, is silence: about -50 dB below full scale.
    public const float SilenceRms = 0.003f;

    // A cue may come this much later than its moment: a step, and a step for the routine that waits.
    private const float Slack = 2.5f / Clock.StepsPerSecond;
    /// <summary>
    /// Both the width and the stride of the search for silence, so the windows neither overlap nor
    /// leave gaps.
    /// </summary>
    private const float WindowSeconds = 0.1f;
    private const float FadeInSeconds = 0.5f;
    /// <summary>
    /// With the gap below, the three calls of the first round are due 0.3, 1.3 and 2.3 seconds
    /// after it is prepared.
    /// </summary>
    private const float FirstCall = 0.3f;
    private const float CallGap = 1;
    private const float DetectorDelay = 0.15f;

    private readonly BoutListener _bout;

    public MixReport(BoutListener bout)
    {
        _bout = bout;
        // Max throws on an empty list, hence the zero. Peak must be set before Faults, because the
        // spread runs LevelFaults at once and that reads it.
        Peak = bout.Stereo.Count == 0 ? 0 : bout.Stereo.Max(MathF.Abs);
        Faults = [.. CueFaults(), .. LevelFaults()];
    }

    public float Peak { get; }

    public List<string> Faults { get; }

    private float Seconds => _bout.Stereo.Count / 2f / Audio.SampleRate;

    public string Describe()
    {
        var text = new StringBuilder();
        text.AppendLine(Invariant($"{Seconds:0.00} s, peak {Peak:0.000} ({Decibels(Peak):0.0} dB)"));
        text.AppendLine("second  rms dB  peak");
        // A broken last second gets a row too: 12.4 seconds give 13 rows, the last measured over
        // the 0.4 seconds that exist.
        for (var second = 0; second < MathF.Ceiling(Seconds); second++)
        {
            var (rms, peak) = Level(second, 1);
            text.AppendLine(Invariant($"{second, 6}  {Decibels(rms), 6:0.0}  {peak:0.000}"));
        }

        text.AppendLine("cues:");
        // Events are put in brackets to tell them from sounds. The sort is stable, so at equal
        // times a sound is listed before the event.
        foreach (
            var cue in _bout
                .Heard.Concat(_bout.Done.Select(done => done with { Name = $"[{done.Name}]" }))
                .OrderBy(cue => cue.Seconds)
        )
            text.AppendLine(Invariant($"  {cue.Seconds, 7:0.000}  {cue.Name}"));

        return text.ToString();
    }

    private static float StepSeconds(int step) => (float)step / Clock.StepsPerSecond;

    /// <summary>
    /// Find gives a default cue, at zero seconds, when nothing has the name, so a time above zero
    /// is what counts as found. Only the first event of that name is looked at.
    /// </summary>
    private float? Moment(string name) =>
        _bout.Done.Find(done => done.Name == name) is { Seconds: > 0 } found ? found.Seconds : null;

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The floor keeps the logarithm finite: silence reads as -120 dB, and the knee of 0.7 as about
    /// -3.1 dB.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(Math.Max(level, 1e-6f));

    private (float Rms, float Peak) Level(float from, float seconds)
    {
        var stereo = _bout.Stereo;
        // The time is cut to a whole frame before it is doubled, so the index always falls on a
        // left sample. Clamping lets callers ask past the end, and the end never lies before the
        // start.
        var first = Math.Clamp((int)(from * Audio.SampleRate) * 2, 0, stereo.Count);
        var end = Math.Clamp((int)((from + seconds) * Audio.SampleRate) * 2, first, stereo.Count);
        var (sum, peak) = (0.0, 0f);
        for (var index = first; index < end; index++)
        {
            sum += stereo[index] * stereo[index];
            peak = Math.Max(peak, Math.Abs(stereo[index]));
        }

        // Both channels go into one average. An empty window answers zeros instead of dividing by
        // zero.
        return end == first ? (0, 0) : ((float)Math.Sqrt(sum / (end - first)), peak);
    }

    private IEnumerable<string> CueFaults()
    {
        foreach (var done in _bout.Done)
        {
            // Lists the sounds each event calls for, with their delays. After a first round
            // prepared at 2.0 s, VO_Pret is due at 3.3 s. Events without a row, such as the
            // battle's end, expect nothing.
            var expected = done.Name switch
            {
                BoutListener.FirstRoundPrepare =>
                [
                    ("VO_En_Garde", FirstCall),
                    ("VO_Pret", FirstCall + CallGap),
                    ("VO_Allez", FirstCall + 2 * CallGap),
                ],
                BoutListener.RoundPrepare => [("VO_Allez", 0f)],
                BoutListener.Touch => [("CharHit", 0f), ("HitDetector*", DetectorDelay)],
                BoutListener.ReplayBegin => [("ReplaySound", 0f)],
                BoutListener.ReplayEnd => [("PostMatchLoop", 0f)],
                _ => Array.Empty<(string, float)>(),
            };
            foreach (var (name, delay) in expected)
            {
                var at = done.Seconds + delay;
                // One matching sound within the slack on either side is enough; extra ones are not
                // counted against the bout.
                if (
                    !_bout.Heard.Exists(cue =>
                        Matches(cue.Name, name) && cue.Seconds >= at - Slack && cue.Seconds <= at + Slack
                    )
                )
                    yield return Invariant($"no {name} at {at:0.000} s, {delay:0.00} s after the {done.Name}");
            }
        }

        // Without a replay this is skipped. The second half always matches and only names the end:
        // the replay's own, or the recording's if none was marked.
        if (Moment(BoutListener.ReplayBegin) is { } begin && (Moment(BoutListener.ReplayEnd) ?? Seconds) is var end)
        {
            // The beginning is excluded, so a hit sounded at the very moment the replay starts
            // does not pass for its repetition.
            if (
                !_bout.Heard.Exists(cue => cue.Name == ArenaSounds.CharHit && cue.Seconds > begin && cue.Seconds <= end)
            )
                yield return Invariant($"the replay from {begin:0.000} s does not sound the winning touch again");
        }

        if (!_bout.Done.Exists(done => done.Name == BoutListener.Touch))
            yield return "the bout had no touch";
        // Only a win calls for a replay; a lost bout without one is no fault.
        if (_bout.PlayerWon && !_bout.Done.Exists(done => done.Name == BoutListener.ReplayBegin))
            yield return "the player won, and the winning touch was not replayed";
    }

    /// <summary>
    /// A trailing star asks for a beginning: "HitDetector*" accepts any name that starts with
    /// "HitDetector". Without it the names must be equal.
    /// </summary>
    private static bool Matches(string heard, string wanted) =>
        wanted.EndsWith('*') ? heard.StartsWith(wanted[..^1], StringComparison.Ordinal) : heard == wanted;

    private IEnumerable<string> LevelFaults()
    {
        if (Peak >= Knee)
            yield return Invariant($"the mix clips: its peak is {Peak:0.000}, at or above {Knee}");

        var muted = _bout.FightSteps.Where(step => _bout.Steps[step].FightersMuted).ToList();
        if (muted.Count > 0)
            yield return Invariant(
                $"the fighters are muted in {muted.Count} steps of the fight, from {StepSeconds(muted[0]):0.00} s"
            );

        // A missing cue comes back as the default, which has no name, so a crowd that starts at
        // second zero is still told apart from none. The checks below all count from this start,
        // so they are left out without it.
        var start = _bout.Done.Find(done => done.Name == BoutListener.CrowdStart);
        if (start == default)
        {
            yield return "no crowd was heard";
            yield break;
        }

        // The crowd plays until the replay ends, or the bout; the applause after the replay until the bout is over.
        var end = Moment(BoutListener.BattleEnd) ?? Seconds;
        var crowdEnd = Moment(BoutListener.ReplayEnd) ?? end;
        // Looks only strictly between the crowd's start and its end, and counts steps on which
        // nothing played on its bus.
        var gaps = Enumerable
            .Range(0, _bout.Steps.Count)
            .Where(step =>
                StepSeconds(step) > start.Seconds && StepSeconds(step) < crowdEnd && !_bout.Steps[step].Crowd
            )
            .ToList();
        if (gaps.Count > 0)
            yield return Invariant($"the crowd stops for {gaps.Count} steps, from {StepSeconds(gaps[0]):0.00} s");

        // The crowd fades in as the intro begins.
        for (var from = start.Seconds + FadeInSeconds; from + WindowSeconds <= end; from += WindowSeconds)
        {
            // With a crowd from 1.0 s, the first window is 1.5 to 1.6 s. A window that would reach
            // past the end is not measured.
            if (Level(from, WindowSeconds).Rms < SilenceRms)
                yield return Invariant($"silence at {from:0.0} s, where the crowd should be heard");
        }
    }
}
