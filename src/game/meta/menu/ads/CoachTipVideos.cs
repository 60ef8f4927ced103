namespace Tavrel;

/// <summary>
/// The desktop's rewarded video: no advertisement, but a short tip from the coach, labelled as a tip. It is always
/// ready; heard to its end it is finished, and skipped before that it is skipped.
/// </summary>
public sealed class CoachTipVideos : IRewardedVideos
{
    public const string Caption = "coach_tip_caption";
    public const float Seconds = 5;

    public static readonly string[] Tips =
    [
        "coach_tip_1",
        "coach_tip_2",
        "coach_tip_3",
        "coach_tip_4",
        "coach_tip_5",
        "coach_tip_6",
    ];

    private int _next;

    public bool IsReady(string placementId) => true;

    public void Show(string placementId, Action<VideoResult> onResult)
    {
        var tip = Tips[_next];
        _next = (_next + 1) % Tips.Length;
        CoachTipScreen.Show(Caption, tip, Seconds, onResult);
    }
}
