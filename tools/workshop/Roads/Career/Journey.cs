using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Bouts;
using Tavrel.Workshop.Roads.Campaign;
using Tavrel.Workshop.Roads.Duels;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Career;

/// <summary>
/// One player's way through the career: into the campaign, each event fenced, the rewards taken, and the game closed
/// and started again where the seed says, each time insisting that nothing was lost or paid twice.
/// </summary>
internal sealed partial class Journey(RoadPlayer player)
{
    private const float Skill = 1f;
    private const int MostTurnsHome = 40;

    // The share of bouts after which the game is closed, and the moment of it.
    private const float RestartShare = 0.2f;
    private const float MostSecondsIntoABout = 20;

    // A day's play; then the game is closed for the night, and the tower's tokens and the shop's offer come back.
    private const int BoutsInADay = 8;

    private const int LossesBeforeAnotherWay = 2;

    private readonly SideVisits _sides = new(player);

    // The way of fencing that last beat each opponent's outfit.
    private readonly Dictionary<string, int> _wonAgainst = [];
    private int _boutsBeforeToday;

    public RoadPlayer Player => player;

    public int Bouts { get; private set; }

    public int Won { get; private set; }

    public int Restarts { get; private set; }

    public int Checks { get; private set; }

    public int Nights { get; private set; }

    /// <summary>What the side modes were used for, in a line.</summary>
    public string Visits => _sides.ToString();

    public float Power => player.Logic.Context.ItemCardModule.CardSetEffects.Power;

    private Gui Gui => player.Service<Gui>();

    private GameBBMediator Mediator => player.Service<GameBBMediator>();

    /// <summary>The first launch on an empty folder: the privacy box, the first lesson, registration, the campaign.</summary>
    public void FirstLaunch()
    {
        player.Launch();
        player.WaitForText("Accept");
        player.Click("Accept");
        player.WaitForStartUp();
        FirstLaunchRoad.TheFirstLesson(player, new Pupil(player));
        FirstLaunchRoad.Register(player);
        player.BackToTheCampaign();
        CheckTheServer();
    }

    /// <summary>What a player does before fencing the level: the side modes that are due, and the campaign again.</summary>
    public void BetweenBouts(CampaignLevelDef level, int tries)
    {
        if (Bouts - _boutsBeforeToday >= BoutsInADay)
            Overnight();
        // A player dresses for an opponent met before the way that beat them, and, beaten twice more at the same
        // event, for another way of fencing.
        if (tries == 0 && _wonAgainst.TryGetValue(level.OppCustomization, out var style))
            _sides.Style = style;
        else if (tries > 0 && tries % LossesBeforeAnotherWay == 0)
            _sides.Style = (_sides.Style + 1) % SideVisits.StyleCount;
        _sides.Visit(level, tries);
        if (_sides.Moved)
            CheckTheServer();
        ToTheCampaign();
    }

    private void Overnight()
    {
        _boutsBeforeToday = Bouts;
        player.Quit();
        player.Advance(TimeSpan.FromDays(1));
        player.Launch();
        player.WaitForStartUp();
        Nights++;
        ToTheCampaign();
        CheckTheServer();
    }

    /// <summary>One go at the level from the campaign: its lesson, its bracket or its bout.</summary>
    public void Attempt(CampaignLevelDef level)
    {
        if (
            level.Id == player.Logic.ConstantSettings.FocusTutorialLevelId
            && !player.Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor)
        )
        {
            CampaignRoad.TheFocusLesson(player);
            Bouts++;
            Won++;
            CheckTheServer();
            return;
        }

        player.ChooseAndFight(level.Id);
        player.Wait(1);
        if (IsBracketUp())
        {
            FenceTheBracket(level);
            return;
        }

        player.WaitForTheBout();
        Fence(level);
    }

    // Stage after stage, until one is lost or the bracket is won.
    private void FenceTheBracket(CampaignLevelDef level)
    {
        for (var stage = 0; stage < 4 && IsBracketUp(); stage++)
        {
            player.Click(player.Text("campaign_fight"));
            player.WaitForTheBout();
            var stageLevel = Mediator.CurrentLevelId ?? level.Id;
            if (!Fence(player.Service<Definitions>().LevelDefsById[stageLevel], inBracket: true))
                return;
        }

        ToTheCampaign();
    }

    /// <summary>Fences the bout that has begun, and comes back to the campaign; true if it was won.</summary>
    private bool Fence(CampaignLevelDef level, bool inBracket = false)
    {
        IHands hands =
            level.EventType == CampaignEventType.CampaignEventTypeSlideTap ? new MarkerHands(player.World)
            : level.EventType == CampaignEventType.CampaignEventTypeSabre ? new SabreHands(player.World, player.Dice)
            : new ScriptedFencer(player.World, player.Dice, Skill);
        Bouts++;
        var moment = player.Dice.Fraction() < RestartShare ? player.Dice.Pick(s_moments) : Moment.None;
        if (moment == Moment.MidBout && StopMidBout(hands))
            return false;

        var result = player.FenceToTheResult(hands);
        var won = result == EloRatingGameResult.GameResultWin;
        if (!won)
            Console.WriteLine(
                $"career: {level.Id} lost {Mediator.Player.Points}-{Mediator.Opponent.Points} at power {Power:0} against {Mediator.Opponent.CardSetEffectsContainer?.Power:0}, "
                    + $"the opponent fencing as {Mediator.Opponent.OriginalBehaviourPreset?.Id}"
                    + $" moves {string.Join("/", new[] { BattleActionSlot.SlotAttack, BattleActionSlot.SlotFeint, BattleActionSlot.SlotParry, BattleActionSlot.SlotAttackCritical }.Select(slot => Mediator.Player.GetSlotAction(slot)?.Type))}"
            );
        Won += won ? 1 : 0;
        if (won)
            _wonAgainst[level.OppCustomization] = _sides.Style;
        if (won && moment == Moment.MidReveal && StopMidReveal())
            return true;

        TakeTheRewards();
        ToTheCampaign(inBracket);
        CheckTheServer();
        if (moment == Moment.BetweenBouts)
            Restart("between bouts");
        return won;
    }

    /// <summary>
    /// Takes the cards of a won bout; a reward that offers only the way to the equipment, as the first cup's does,
    /// is followed there, and the equipment's lesson taken.
    /// </summary>
    private void TakeTheRewards()
    {
        for (var waited = 0f; waited < 3 && Reward() == null; waited += 0.1f)
            player.Wait(0.1f);
        if (Reward() is { } screen)
        {
            for (var tap = 0; tap < 40 && !screen.ViewModel.IsButtonsVisible; tap++)
            {
                player.ClickAt(new System.Numerics.Vector2(960, 900));
                player.Wait(0.5f);
            }

            player.WaitUntil("the reward's cards are all turned over", () => screen.ViewModel.IsButtonsVisible);
            if (!screen.ViewModel.isContinueVisible && screen.ViewModel.IsEquipmentVisible)
            {
                player.Shot("reward-equipment-the-way-on");
                player.Click(player.Text("reward_to_equipment"));
                _sides.EquipmentFromHere();
            }
        }

        player.TakeTheRewards();
    }

    private bool IsBracketUp() => Gui.Get<FixtureListScreen>() is { Owner.IsActive: true };

    private bool IsCampaignUp() => player.Campaign() != null;

    /// <summary>The server holds what the game holds, once all that was to be sent has gone.</summary>
    private void CheckTheServer()
    {
        player.WaitUntilInStep();
        Checks++;
    }

    /// <summary>
    /// From wherever the game stands to a quiet campaign: rewards taken, boxes read, the flight and the map clicked
    /// away, the coach's present in the bank opened, and the campaign chosen on the main menu. In a bracket, its
    /// list of bouts will do as well.
    /// </summary>
    public void ToTheCampaign(bool inBracket = false)
    {
        bool IsHome() => IsQuietCampaign() || (inBracket && IsBracketUp() && !Gui.AnyVisibleDialog);
        player.WaitUntil("the bout is left", () => Mediator is { IsInFight: false, IsInRoundEnd: false });
        for (var turn = 0; turn < MostTurnsHome && !IsHome(); turn++)
        {
            player.Wait(1);
            if (Reward() != null || RewardErrands.IsUp(player))
                TakeTheRewards();
            else if (player.IsUp<LeaguePopupViewModel>())
                _sides.CollectTheLeague();
            else if (Gui.AnyVisibleDialog)
                player.ReadTheBoxes();
            else if (IsCampaignUp() || (inBracket && IsBracketUp()))
                continue;
            else if (
                Gui.Get<IntroScreen>() is { Owner.IsActive: true }
                || Gui.Get<MapScreen>() is { Owner.IsActive: true }
            )
                player.ClickAt(new System.Numerics.Vector2(960, 540));
            else if (Gui.TopScreen is BankScreen && player.Shows(player.Text("bank_free")))
            {
                _sides.TakeThePresent();
                player.Press(Engine.Key.Escape);
            }
            else if (Gui.TopScreen is MainMenuScreen && player.Shows(player.Text("menu_campaign_go")))
                player.Click(player.Text("menu_campaign_go"));
            else
                player.Press(Engine.Key.Escape);
        }

        player.Expect(IsHome(), inBracket ? "the bracket or the campaign is back" : "the campaign is up and quiet");
    }

    private bool IsQuietCampaign() => IsCampaignUp() && !Gui.AnyVisibleDialog && !RewardErrands.IsUp(player);
}
