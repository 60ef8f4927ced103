using System.Text.RegularExpressions;
using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>A message to the game's makers, sent to the game server: an address, a subject and the text.</summary>
public sealed partial class FeedbackScreen : Behaviour, IReturnable
{
    private const float OutlineAlpha = 0.25f;

    private FeedbackScreenContext _viewModel = null!;

    [GeneratedRegex(@"^[a-zA-Z0-9.!#$%&'*+/=?^_`{|}~-]+@[a-zA-Z0-9-]+(?:\.[a-zA-Z0-9-]+)*$")]
    private static partial Regex EmailPattern { get; }

    public FeedbackScreenContext ViewModel => _viewModel;

    public static bool CheckEmail(string email) => EmailPattern.IsMatch(email);

    public void Send() => throw new NotImplementedException();

    public void GoBack() => throw new NotImplementedException();

    protected override void OnCreate()
    {
        _viewModel = new FeedbackScreenContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
