/*
 * Builds the table that pairs the bodies a request header can carry with the methods that answer
 * them, and looks headers up in it. Find picks the route whose body is present and refuses a
 * header with several; GameServer then checks IsAllowed and calls Answer inside its transaction.
 * Ask, Do and Add register routes and differ in the reply data: Ask serializes the returned
 * object, Do sends none, and Add takes bytes ready made.
 */
namespace Tavrel.Server;

/// <summary>Which method answers which request body.</summary>
internal sealed class Routes
{
    /// <summary>
    /// Filled only by the constructor, which lets GameServer call Find from several threads without
    /// its lock.
    /// </summary>
    private readonly List<Route> _routes = [];

    public Routes(Database database, ServerDesign design, ServerSettings settings)
    {
        var profiles = new Profiles(database);
        var devices = new Devices(database);

        var accounts = new AccountRequests(profiles, devices, design, settings.Log);
        // Needs no work of its own, as the reply's header carries the server's time in Timestamp.
        Do(header => header.SyncTime, (_, _) => { });
        // Init returns its reply data as bytes, or null, so it goes in without Ask's serializing.
        Add(header => header.InitRequest, (call, _) => accounts.Init(call));
        Do(header => header.ReplaceStateRequest, accounts.Replace);
        Do(header => header.ResetRequest, (call, _) => accounts.Reset(call));
        Do(header => header.DeleteAccount, (call, _) => accounts.Delete(call));
        Do(header => header.ProcessCommandsBatchRequest, new BatchRequests(profiles, design, settings).Process);

        var social = new SocialRequests(database, profiles, devices, design);
        // A route that is switched off is still registered: Find returns it, and GameServer
        // refuses it with the same code as an unknown request.
        Ask(header => header.SetFacebookIdRequest, social.SetFacebookId, settings.AllowSocialLinks);
        Ask(header => header.SetPlayGamesIdRequest, social.SetPlayGamesId);
        Ask(header => header.SetGameCenterIdRequest, social.SetGameCenterId);
        Ask(header => header.GetProfileByFacebookIdRequest, (_, body) => social.FindFriend(body));
        Ask(header => header.GetSortProfileByFacebookIdRequest, (_, body) => social.FindFriendByPower(body));
        Ask(header => header.GetRandomUserIds, (_, body) => social.DrawPlayers(body));

        var contests = new ContestRequests(database, design, settings.SeasonLength);
        Ask(header => header.GetDuelOpponentRequest, contests.FindDuelOpponent);
        Ask(header => header.MkTowerRequest, (call, _) => contests.TowerSeason(call.Now));

        var reports = new ReportRequests(database);
        Ask(header => header.AnalyticsEventRequest, reports.StoreEvents);
        Ask(header => header.SendCrashLogRequest, reports.StoreCrash);
        Do(header => header.SessionRequest, reports.StoreHeartbeat);
        Do(header => header.AddPolicyLog, (call, _) => reports.StoreAcceptance(call));
        Do(header => header.SendFeedback, reports.StoreFeedback);

        var compensations = new CompensationRequests(database, profiles);
        Ask(header => header.GetCompensationsRequest, (call, _) => compensations.List(call));
        Do(header => header.ApplyCompensationRequest, compensations.MarkApplied);

        var survey = new SurveyRequests(profiles, design);
        // Gates the four routes below; listing compensations and marking them applied do not
        // depend on it.
        var isOperated = settings.AllowOperatorRequests;
        Do(header => header.AddCompensationRequest, compensations.Grant, isOperated);
        Do(header => header.DeleteCompensationRequest, (_, body) => compensations.Withdraw(body), isOperated);
        Ask(header => header.DebugAllPlayersRequest, survey.CheckProfiles, isOperated);
        Ask(header => header.DebugCustomRequest, (_, body) => survey.RunNamed(body), isOperated);
    }

    /// <summary>Null for a header without a body that we know.</summary>
    public Route? Find(Request header) =>
        _routes.FindAll(route => route.Matches(header)) switch
        {
            [] => null,
            [var only] => only,
            _ => throw RefusalException.Incomplete("The request has several bodies."),
        };

    private void Ask<TBody>(Func<Request, TBody?> bodyOf, Func<Call, TBody, object> answer, bool isAllowed = true) =>
        Add(bodyOf, (call, body) => CommonSerializer.Serialize(answer(call, body)), isAllowed);

    private void Do<TBody>(Func<Request, TBody?> bodyOf, Action<Call, TBody> act, bool isAllowed = true) =>
        Add(
            bodyOf,
            (call, body) =>
            {
                act(call, body);
                return null;
            },
            isAllowed
        );

    /// <summary>
    /// Both lambdas read the body through bodyOf, once to match and once to answer. TBody has to be
    /// able to be null: were it a plain int, the null test would hold for each header, so this
    /// route would match them all and Find would refuse other requests as having several bodies.
    /// </summary>
    private void Add<TBody>(Func<Request, TBody?> bodyOf, Func<Call, TBody, byte[]?> answer, bool isAllowed = true) =>
        _routes.Add(
            new Route(
                header => bodyOf(header) is not null,
                call => bodyOf(call.Header) is { } body ? answer(call, body) : null,
                isAllowed
            )
        );

    /// <summary>One kind of request. Its answer is the data of the reply.</summary>
    internal sealed record Route(Func<Request, bool> Matches, Func<Call, byte[]?> Answer, bool IsAllowed);
}
