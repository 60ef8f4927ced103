using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using Tavrel.Engine;
using UiData;

namespace Tavrel;

/// <summary>
/// A short toast that names an achievement just finished, and closes itself after four seconds. It stands in the
/// lower right corner, except during a bout, where fight buttons hold both lower corners and it stands high on the left.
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
    private const float ToastHeight = 100;
    private const float ToastLift = 8;

    [Dependency]
    private Gui? _gui;

    private AchievementsPopUpContext _viewModel = null!;

    /// <summary>Raised with the toast once it has closed itself.</summary>
    public event Action<AchievementsPopUp> OnClose = delegate { };

    public AchievementsPopUpContext ViewModel => _viewModel;

    public void Init(QuestDef? questDef) => _viewModel.Name = questDef?.Name ?? NamelessToast;

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt != ScreenEvent.Show)
            return;
        Place(InBout());
        StartRoutine(CloseLater());
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new AchievementsPopUpContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }

    protected override void OnEnable() => World.Get<Audio>().Play(AppearSound);

    private bool InBout() => _gui?.Get<BattleInputContainerScreen>() is { Owner.IsActiveInScene: true };

    // The toast hangs on this box's lower right corner: the whole screen, or in a bout a strip along the top left.
    private void Place(bool inBout)
    {
        var width = inBout ? BoutWidth : FullWidth;
        var box = Require<Box>();
        box.AnchorMin = inBout ? Vector2.UnitY : Vector2.Zero;
        box.AnchorMax = inBout ? Vector2.UnitY : Vector2.One;
        box.OffsetMin = inBout ? new Vector2(0, -(BoutTopGap + ToastHeight + ToastLift)) : Vector2.Zero;
        box.OffsetMax = inBout ? new Vector2(width + 2 * CornerGap, 0) : Vector2.Zero;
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
