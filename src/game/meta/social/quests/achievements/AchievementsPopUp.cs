using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using Tavrel.Engine;
using UiData;

namespace Tavrel;

/// <summary>
/// A short toast that names an achievement just finished, and closes itself after four seconds. It stands in the
/// lower right corner, except during a bout, where fight buttons hold both lower corners and it stands high on the left,
/// and while somebody speaks from the foot of the view, when it stands high on the right.
/// </summary>
public sealed class AchievementsPopUp : Behaviour, IScreen
{
    private const float ShownSeconds = 4;
    private const string AppearSound = "RegistrationScreenAppear";
    private const string NamelessToast = "Debug achievemnt";

    private const string ToastName = "Toast";
    private const float CornerGap = 24;
    private const float FullWidth = 620;

    private const float BoutWidth = 540;

    // In a bout the toast stands high on the left, under the scoreboard's end: both lower corners hold fight buttons,
    // the objective panel stands low in the middle, and the fencers' feet are lower down.
    private const float BoutTopGap = 150;

    // Over a speech the toast stands high on the right, under the top bar: the speaker and the speech fill the foot of
    // the view, and the speech's own way on is in its lower right corner.
    private const float SpeechTopGap = 130;
    private const float ToastHeight = 100;
    private const float ToastLift = 8;

    [Dependency]
    private Gui? _gui;

    private AchievementsPopUpContext _viewModel = null!;
    private Spot? _spot;

    private enum Spot
    {
        Corner,
        InBout,
        OverSpeech,
    }

    /// <summary>Raised with the toast once it has closed itself.</summary>
    public event Action<AchievementsPopUp> OnClose = delegate { };

    public AchievementsPopUpContext ViewModel => _viewModel;

    public void Init(QuestDef? questDef) => _viewModel.Name = questDef?.Name ?? NamelessToast;

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt != ScreenEvent.Show)
            return;
        Place(Wanted());
        StartRoutine(CloseLater());
    }

    // A speech may open while the toast is up, after a bout: the toast then moves out of its way.
    protected override void OnUpdate()
    {
        if (_spot is { } spot && spot != Wanted())
            Place(Wanted());
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new AchievementsPopUpContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }

    protected override void OnEnable() => World.Get<Audio>().Play(AppearSound);

    private Spot Wanted() =>
        _gui?.Get<BattleInputContainerScreen>() is { Owner.IsActiveInScene: true } ? Spot.InBout
        : _gui?.Get<MessageBoxEventScreen>() is { Owner.IsActiveInScene: true } ? Spot.OverSpeech
        : Spot.Corner;

    // The toast hangs on this box's lower right corner: the whole screen, or a strip along the top left or top right.
    private void Place(Spot spot)
    {
        _spot = spot;
        var width = spot == Spot.InBout ? BoutWidth : FullWidth;
        var box = Require<Box>();
        if (spot == Spot.Corner)
        {
            (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One);
            (box.OffsetMin, box.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        }
        else
        {
            var left = spot == Spot.InBout;
            var strip = new Vector2(
                width + 2 * CornerGap,
                (left ? BoutTopGap : SpeechTopGap) + ToastHeight + ToastLift
            );
            var corner = left ? Vector2.UnitY : Vector2.One;
            (box.AnchorMin, box.AnchorMax) = (corner, corner);
            box.OffsetMin = left ? new Vector2(0, -strip.Y) : -strip;
            box.OffsetMax = left ? strip with { Y = 0 } : Vector2.Zero;
        }

        if (Owner.FindChild(ToastName)?.Get<Box>() is { } toast)
            toast.Size = toast.Size with { X = width };
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        _gui?.Close(Owner);
        OnClose(this);
    }
}
