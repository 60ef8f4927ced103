using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Presents a reward: money and points, or something newly opened.</summary>
public sealed class MessageBoxRevenueScreen : MessageBoxScreen
{
    private const string AmbientGroup = "MainMenuAmbient";
    private const float JingleAmbientCeiling = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const string ShareCaptionKey = "share_prize_cap";
    private const string ShareDescriptionKey = "share_prize_desc";
    private const string SharePictureKey = "share_prize_img";
    private const string NamelessReward = "reward_title";

    [Dependency]
    private SharedLogicCore? _sharedLogicCore;

    [Dependency]
    private UIVolumeControl? _volumes;

    [Dependency]
    private FacebookLogin? _facebookLogin;

    [Authored]
    private string _jingleSound = "";

    public override bool CanBeCancelled => true;

    public static MessageBoxRevenueScreen ShowRevenueMessageBoxScreen(string template) =>
        Open<MessageBoxRevenueScreen>(template);

    /// <summary>Without a reward the box shows only its texts, and nothing of the last one.</summary>
    public void SetRevenue(RevenueDef? revenueDef)
    {
        if (_sharedLogicCore == null)
            ContainerHolder.Container.BuildUp(GetType(), this);

        var viewModel = (MessageBoxRevenueContext)ViewModel;
        var revenue = new RevenueModel(revenueDef ?? new RevenueDef()).ViewModel;
        viewModel.SkipDisabled = revenueDef?.LockerId is "sword" or "cross_helm";
        viewModel.ShowAsReward = revenueDef != null && string.IsNullOrEmpty(revenueDef.LockerId);
        viewModel.IsLocker = revenue.ItemPrize;
        viewModel.Move = "";
        viewModel.Money = MoneyPicture(revenueDef);
        viewModel.Revenue = revenue;
    }

    /// <summary>Shows the move that a lesson teaches where a reward's trophy stands.</summary>
    public void SetMove(string move) => ((MessageBoxRevenueContext)ViewModel).Move = move;

    // Coins alone or gems alone show the coin or the gem; a reward of more than one kind keeps the trophy.
    private static string MoneyPicture(RevenueDef? revenue) =>
        revenue switch
        {
            { LockerId: "", Ingame: > 0, Real: 0, AchievementPoints: 0 } => "coin",
            { LockerId: "", Ingame: 0, Real: > 0, AchievementPoints: 0 } => "gem",
            _ => "",
        };

    /// <summary>Tells the social service's friends of the reward shown, when the player has such a service.</summary>
    public void ShareOnFB()
    {
        if (_facebookLogin == null || !FacebookWrapper.IsInitialized)
            return;

        var reward = ((MessageBoxRevenueContext)ViewModel).Revenue?.Description;
        // The reward's words are a value of the format, never a part of it.
        var description = string.Format(
            CultureInfo.CurrentCulture,
            Localized(ShareDescriptionKey),
            Localized(string.IsNullOrEmpty(reward) ? NamelessReward : reward)
        );
        _facebookLogin.Share(Localized(ShareCaptionKey), description, Localized(SharePictureKey));
    }

    /// <summary>Called by the opening animation.</summary>
    public void OnAnimEventPlayJingle()
    {
        if (!string.IsNullOrEmpty(_jingleSound))
            StartRoutine(PlayJingle());
    }

    protected override MessageBoxContext CreateContext() => new MessageBoxRevenueContext(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        IsAutoHide = true;
        ((MessageBoxRevenueContext)ViewModel).CanShare = FacebookWrapper.IsInitialized;
    }

    private string Localized(string key) => Localization.Get(key) ?? key;

    // The menu's music steps back while the jingle plays, and returns only if it was on.
    private IEnumerator<Wait> PlayJingle()
    {
        var audio = World.Get<Audio>();
        audio.Group(AmbientGroup).FadeTo(Math.Min(JingleAmbientCeiling, MusicVolume(audio)), FadeSeconds);
        if (audio.Play(_jingleSound) is { } jingle)
            yield return Wait.For(jingle);
        if (MusicVolume(audio) is > 0 and var music)
            audio.Group(AmbientGroup).FadeTo(music, FadeSeconds);
    }

    // A box shown where the settings were never loaded goes by the music's bus, which they set.
    private float MusicVolume(Audio audio) => _volumes?.Music ?? audio.Bus(BusName.Music).Volume;
}
