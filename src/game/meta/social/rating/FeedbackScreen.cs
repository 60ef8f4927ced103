using System.Text.RegularExpressions;
using KorvoLib.UI;
using S;
using UiData;

namespace Tavrel;

/// <summary>A message to the game's makers, sent to the game server: an address, a subject and the text.</summary>
public sealed partial class FeedbackScreen : Behaviour, IReturnable
{
    private const float OutlineAlpha = 0.25f;

    [Authored]
    private Graphic? _subjectOutline;

    [Authored]
    private Graphic? _messageOutline;

    [Authored]
    private Graphic? _emailOutline;

    [Dependency]
    private Gui? _gui;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static RequestQueue? Requests => ContainerHolder.Container.Resolve<RequestQueue>();

    [Dependency]
    private NetworkState? _network;

    private FeedbackScreenContext _viewModel = null!;
    private MessageBoxScreen? _offlineBox;

    // \z, not $: a .NET $ also matches before a final line feed.
    [GeneratedRegex(@"^[a-zA-Z0-9.!#$%&'*+/=?^_`{|}~-]+@[a-zA-Z0-9-]+(?:\.[a-zA-Z0-9-]+)*\z")]
    private static partial Regex EmailPattern { get; }

    public FeedbackScreenContext ViewModel => _viewModel;

    public static bool CheckEmail(string email) => EmailPattern.IsMatch(email);

    public void Send()
    {
        var success = Mark(_subjectOutline, _viewModel.Subject);
        success &= Mark(_messageOutline, _viewModel.Message);
        success &= Mark(_emailOutline, _viewModel.Email);
        if (success && !CheckEmail(_viewModel.Email ?? ""))
        {
            SetOutline(_emailOutline, true);
            success = false;
        }

        _viewModel.HasMissing = !success;
        if (!success)
            return;

        // Offline the words would be dropped with the queue: they stay here until the server can take them.
        if (_network is { OfflineMode: true })
        {
            ShowOffline();
            return;
        }

        Requests?.SendRequest(
            new Request
            {
                SendFeedback = new SendFeedback
                {
                    caption = _viewModel.Subject,
                    description = _viewModel.Message,
                    email = _viewModel.Email,
                },
            },
            static (_, _) => { }
        );
        _gui?.Close(Owner);
    }

    public void GoBack() => _gui?.Close(Owner);

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new FeedbackScreenContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }

    // One box at most; its button hides it and tries again.
    private void ShowOffline()
    {
        if (_offlineBox is { IsAlive: true, Owner.IsActiveInScene: true })
            return;

        _offlineBox = MessageBoxScreen.ShowError(
            "required_online_caption",
            "required_online_description",
            "required_online_retry",
            buttonAAction: Send
        );
        _offlineBox.IsAutoHide = true;
    }

    private static bool Mark(Graphic? outline, string? text)
    {
        var isMissing = string.IsNullOrEmpty(text);
        SetOutline(outline, isMissing);
        return !isMissing;
    }

    private static void SetOutline(Graphic? outline, bool isShown)
    {
        if (outline != null)
            outline.Colour = outline.Colour with { A = isShown ? OutlineAlpha : 0 };
    }
}
