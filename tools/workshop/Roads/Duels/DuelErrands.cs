using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;
using UiData;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Duels;

/// <summary>What the roads of the duels and the club do again and again: start a duellist, fence a duel, come home.</summary>
internal static class DuelErrands
{
    public const float WinningSkill = 0.9f;
    private const int MostTurns = 30;

    /// <summary>A registered player past the first lesson, with the duels open, on the main menu.</summary>
    public static void StartDuellist(
        this RoadPlayer player,
        string name,
        string country,
        PlayerChar gender,
        Action<CommandProcessor>? prepare = null
    )
    {
        player.StartRegisteredAs(
            name,
            country,
            gender,
            commands =>
            {
                commands.ExecuteCommand(new CommandUnlockLocker { LockerId = "duel_lock" });
                prepare?.Invoke(commands);
            }
        );
        player.BackToTheMenu();
    }

    public static bool IsUp<T>(this RoadPlayer player)
        where T : Component => player.Service<Gui>().Get<T>() is { Owner.IsActive: true };

    /// <summary>Answers the boxes and the screens after a bout until the main menu is up and quiet.</summary>
    public static void HomeToTheMenu(this RoadPlayer player)
    {
        var gui = player.Service<Gui>();
        for (var turn = 0; turn < MostTurns; turn++)
        {
            player.Wait(1);
            if (RewardErrands.IsUp(player))
            {
                player.TakeTheRewards();
                continue;
            }

            // A notice may lead on to the screen that it announces, as that of an opened club does.
            if (
                player.IsUp<LeaguePopupViewModel>()
                || player.IsUp<ClubScreen>()
                || player.IsUp<LeaguesScreenViewModel>()
            )
                return;
            if (gui.AnyVisibleDialog)
                player.ReadTheBoxes();
            else if (player.IsUp<MainMenuScreen>() && !player.Service<GameBBMediator>().IsInFight)
                return;
            else
                player.Press(Key.Enter);
        }

        player.Expect(player.IsUp<MainMenuScreen>(), "the main menu comes back");
    }

    /// <summary>Back to the main menu, by the way back of the screen that a notice led to.</summary>
    public static void BackToTheMenu(this RoadPlayer player)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            player.HomeToTheMenu();
            if (player.IsUp<MainMenuScreen>())
                return;
            player.Press(Key.Escape);
            player.Wait(1);
        }
    }

    /// <summary>From the main menu's duel button to the first round of a duel.</summary>
    /// <param name="atVersus">Looks at the versus screen's figures while it is up.</param>
    public static void IntoADuel(
        this RoadPlayer player,
        string? picture = null,
        string? versusPicture = null,
        Action<RepertuarContext>? atVersus = null
    )
    {
        player.Click(player.Text("menu_duel"));
        player.WaitUntil("the duel search is up", () => player.IsUp<DuelScreen>());
        if (picture != null)
            player.Shot(picture);
        if (versusPicture != null || atVersus != null)
        {
            player.WaitUntil("the versus screen is up", () => player.IsUp<RepertuarScreenTemp>());
            if (versusPicture != null)
                player.Shot(versusPicture);
            if (player.Service<Gui>().Get<RepertuarScreenTemp>()?.ViewModel is { } versus)
                atVersus?.Invoke(versus);
        }

        var mediator = player.Service<GameBBMediator>();
        player.WaitUntil("the duel begins", () => mediator.IsInFight);
        player.Expect(mediator.CurrentLevelId == DuelScreen.DuelLevelId, "the bout is a duel");
    }

    // The result's two numbers as they read now: each counts up from nothing.
    private static (string?, string?) ShownRounds(RoadPlayer player)
    {
        var counts = player.Service<Gui>().Get<RewardPVPScreen>()?.Owner.GetAllBelow<UIAnimIntTextBinding>() ?? [];
        return counts.Count == 2 ? (counts[0].GetValue(), counts[1].GetValue()) : (null, null);
    }

    // The opponent as the scoreboard and the piste show it: the name, the banner, the country and the pieces worn.
    private static string WhoIsFenced(RoadPlayer player)
    {
        var opponent = player.Service<GameBBMediator>().Opponent;
        var preset = opponent.OriginalBehaviourPreset;
        var worn =
            opponent.Get<SportsmanCustomizationAI>()?.Setup.Values.Select(card => card.Id).Order()
            ?? Enumerable.Empty<string>();
        return $"{opponent.ViewModel.Name} ({preset?.BannerId}, {preset?.CountryId}; {string.Join(", ", worn)})";
    }

    /// <summary>Fences the duel to its end, then comes home through its result.</summary>
    /// <param name="roundPicture">Taken as the fencing resumes after the first round has gone to either fencer.</param>
    public static EloRatingGameResult FenceTheDuel(
        this RoadPlayer player,
        string? resultPicture = null,
        string? roundPicture = null
    )
    {
        var mediator = player.Service<GameBBMediator>();
        var fencer = new ScriptedFencer(player.World, player.Dice, WinningSkill);
        var first = WhoIsFenced(player);
        if (roundPicture != null)
        {
            player.FenceUntil(fencer, () => mediator.Player.DuelRounds + mediator.Opponent.DuelRounds > 0);
            player.WaitUntil("the round ends", () => !mediator.IsInFight);
            player.WaitUntil("the next round begins", () => mediator.IsInFight || mediator.IsMaxPoints);
            player.Shot(roundPicture);
        }

        player.FenceUntilResult(fencer);
        // A duel is one opponent: the later rounds are fenced by the fencer the first was.
        var last = WhoIsFenced(player);
        player.Expect(last == first, $"the duel is fenced against {first} to its end, not against {last}");
        var round = mediator.RoundLogic ?? throw new WorkshopException("The duel has no round logic at its end.");
        var result = round.GetResultCode();
        player.WaitUntil("the duel's result is shown", () => player.IsUp<RewardPVPScreen>());
        var won = ($"{mediator.Player.DuelRounds}", $"{mediator.Opponent.DuelRounds}");
        player.WaitUntil(
            $"the result reads the rounds won, {won.Item1} : {won.Item2}",
            () => ShownRounds(player) == won
        );
        if (resultPicture != null)
            player.Shot(resultPicture);

        player.HomeToTheMenu();
        return result;
    }
}
