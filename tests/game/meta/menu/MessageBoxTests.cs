/*
 * Opens message boxes through their static Show methods, drives the world with time, keys and
 * clicks, and checks the view model, whether the box is still active and what its callbacks did.
 * Callbacks append to one string, so it records which actions ran, in what order and how often.
 * The story message tests also cover the speaker's wording, portrait and kit, for which some spawn
 * a portrait stage before showing the message.
 */
using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class MessageBoxTests : InterfaceTest
{
    private static readonly Vector2 Corner = new(1900, 1060);

    private string _ran = "";

    /// <summary>
    /// Eighty characters is the last length that stays in the ordinary box, and the 81st switches
    /// to the big one. That holds only when the ordinary template was asked for: the duel box keeps
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(80, "MessageBoxScreen", "MessageBoxScreen")]
    [InlineData(81, "MessageBoxScreen", "MessageBoxScreenBig")]
    [InlineData(81, "MessageBoxDuel", "MessageBoxDuel")]
    public void A_long_description_gets_the_big_box(int length, string asked, string shown) =>
        Assert.Equal(shown, MessageBoxScreen.Show("", new string('x', length), template: asked).Owner.Name);

    // The coach's word in a bout and the pause screen share one heading: it must not read as if the game were paused.
    [Theory]
    [InlineData("en_US")]
    [InlineData("de_DE")]
    [InlineData("es_ES")]
    [InlineData("fr_FR")]
    [InlineData("it_IT")]
    [InlineData("ru_RU")]
    [InlineData("zh_CN")]
    public void The_coachs_word_in_a_bout_is_headed_apart_from_the_word_for_paused(string locale)
    {
        var texts = new KorvoLib.Localization.LocalizationData(ShippedDesign.Value.LocalizationDef)
        {
            CurrentLocale = locale,
        };

        Assert.NotEqual(texts.Get("pause_pause"), texts.Get("tutorial_temp_in_fight_caption"));
    }

    [Fact]
    public void A_speech_box_that_nobody_speaks_shows_the_lock_and_a_coach_box_does_not()
    {
        var locked = (MessageBoxEventScreen)
            MessageBoxScreen.Show("unlock_caption", "locked_duels", template: MessageBoxScreen.EventTemplate);
        Assert.False(locked.GetViewModel.HasSpeaker);
        Gui.Close(locked.Owner);

        var coach = MessageBoxScreen.ShowCoachHit("coach_name", "story_old_players_1", null);

        Assert.True(coach.GetViewModel.HasSpeaker);
        Assert.True(coach.GetViewModel.IsTrainer);
    }

    /// <summary>
    /// Enter follows the meaning of the captions, not their position: with cancel on A and yes on B
    /// it presses B, and Escape presses A. Escape does nothing when neither of two captions is a
    /// way out, and Enter does nothing on a lone cancel; the box then stays open. A lone button
    /// that isn't a cancel answers both keys.
    /// </summary>
    [Theory]
    [InlineData("common_yes", "common_cancel", Key.Enter, "A")]
    [InlineData("common_yes", "common_cancel", Key.Escape, "B")]
    [InlineData("common_cancel", "common_yes", Key.Enter, "B")]
    [InlineData("common_cancel", "common_yes", Key.KeypadEnter, "B")]
    [InlineData("common_cancel", "common_yes", Key.Escape, "A")]
    [InlineData("policy_more_info", "policy_accept", Key.Escape, "")]
    [InlineData(null, "cancel_caps", Key.Enter, "")]
    [InlineData("get_present", null, Key.Escape, "A")]
    [InlineData("get_present", "", Key.Escape, "A")]
    [InlineData("get_present", null, Key.Enter, "A")]
    public void Enter_presses_the_main_button_and_Escape_the_way_out(string? a, string? b, Key key, string pressed)
    {
        var box = Ask(a, b);

        World.Press(key);

        Assert.Equal(pressed, _ran);
        Assert.Equal(pressed == "", box.Owner.IsActive);
    }

    [Fact]
    public void A_key_reaches_only_the_top_box()
    {
        var hidden = Ask("common_yes", null);
        var lower = Ask("common_yes", null);
        // Hiding the lowest box out of turn must not disturb the order above it: Enter goes to the
        // third box alone, so a single A is noted, and the second becomes the top dialog.
        Gui.Hide(hidden.Owner);
        Ask("common_yes", null);

        World.Press(Key.Enter);

        Assert.Equal("A", _ran);
        Assert.Same(lower, Gui.TopDialog);
    }

    [Fact]
    public void An_error_box_runs_its_button_with_a_sound_and_stays()
    {
        var box = MessageBoxScreen.ShowError("", "", "required_online_retry", buttonAAction: () => _ran += "A");
        World.Run(0.5f);
        List<string> sounds = [];
        World.World.Get<Audio>().Played += sounds.Add;

        // The press in the corner is a probe: if it ran the action as well, the string would read
        // AA after the button's click.
        World.Click(Corner);
        World.Click(Assert.Single(box.Owner.GetAllBelow<Button>()).Box.Bounds.Centre);

        Assert.Equal("A", _ran);
        Assert.Contains("UI_Tap", sounds);
        Assert.True(box.Owner.IsActive);
    }

    [Fact]
    public void A_press_elsewhere_hides_the_box_before_its_action_runs()
    {
        // The action looks for visible dialogs at the moment it runs, and OnHide writes to the
        // same string, so one expected text proves the whole order: hide, tell the listener, then
        // act.
        MessageBoxScreen
            .Show("", "", tapAnywhereAction: () => _ran += Gui.AnyVisibleDialog ? "shown" : "hidden")
            .OnHide += _ => _ran += "told, ";
        World.Step();

        World.Click(Corner);

        Assert.Equal("told, hidden", _ran);
    }

    [Fact]
    public void Names_and_error_messages_are_read_neither_as_tags_nor_as_formats()
    {
        // The name holds a tag, a format slot and a dollar-marked word at once. Counting the
        // letters on the label shows that all 15 characters were taken as plain text; a tag that
        // was read would leave fewer.
        const string Name = "<b>{1}$day$</b>";
        var box = Ask(null, null);

        box.SetComplexDescription("{0}", Name);
        box.SetComplexCaption("no {such} key");
        World.Step();

        Assert.Equal(
            ["no {such} key".Length, Name.Length],
            box.Owner.GetAllBelow<RichLabel>().Select(label => label.LetterCount)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_speech_ignores_clicks_while_it_comes_in_then_is_completed_then_dismissed(bool isPointerOn)
    {
        World.World.Scenes.FindByTag("EventSystem")?.Require<EventDispatcher>().Enabled = isPointerOn;
        // With game time at a stop the speech must still come in and take clicks, so its timing
        // can't rest on scaled time.
        World.World.Time.Scale = 0;
        var box = MessageBoxScreen.ShowCoachHit("coach_name", "policy_message_box_desc", () => _ran += "went on");

        // Three presses meet three states. The first, right after opening, is ignored; the second,
        // half a second later, completes the text and leaves the box open; the third dismisses it
        // and runs the callback. If the first counted, the second would already close the box.
        World.Click(Corner);
        World.Run(0.5f);
        World.Click(Corner);
        Assert.True(box.Owner.IsActive);

        World.Press(Key.Space);
        Assert.Equal("went on", _ran);
        Assert.False(box.Owner.IsActive);
    }

    [Fact]
    public void A_story_message_stays_for_its_forced_time()
    {
        World.World.Time.Scale = 0;
        var box = MessageBoxScreen.ShowMessageEvent(new MessageEventDef(), forceDelay: 2);

        // At 1.8 seconds the forced 2 are not over, so the click does nothing. Another 0.3 make
        // 2.1, and the next click closes the box.
        World.Run(1.8f);
        World.Click(Corner);
        Assert.True(box.Owner.IsActive);

        World.Run(0.3f);
        World.Click(Corner);
        Assert.False(box.Owner.IsActive);
    }

    [Theory]
    [InlineData(PlayerChar.Man, "test", "he meets Bellini")]
    [InlineData(PlayerChar.Woman, "test", "she meets Varga")]
    [InlineData(PlayerChar.Woman, "no such level", "she meets ")]
    public void A_story_message_is_worded_for_the_player(PlayerChar gender, string trigger, string expected)
    {
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        core.State.Character = gender;
        // This level supplies the opponent's name for slot {1}, with a separate name for each
        // gender of the player. A trigger that matches no level leaves the slot blank, and the
        // message is still shown.
        core.Defs.LevelDefs.Add(
            new CampaignLevelDef
            {
                Id = "test",
                NameMan = "Bellini",
                NameWoman = "Varga",
            }
        );

        var box = MessageBoxScreen.ShowMessageEvent(
            new MessageEventDef
            {
                DescriptionId = "{0:'he';'she'} meets {1}",
                CampaignTriggerId = trigger,
                SenderType = MessageEventSenderType.Fencer,
                FormatVariableZero = MessageEventFormatVariableType.Gender,
                FormatVariableOne = MessageEventFormatVariableType.OpponentName,
            }
        );
        World.Step();

        Assert.Equal(expected, box.ViewModel.Description);
        var portraits = box.Owner.FindChild("Stage/Speaker")?.GetAllBelow<Image>().Select(image => image.Sprite?.Name);
        Assert.Equal([gender == PlayerChar.Man ? "man" : "woman"], portraits);
    }

    [Fact]
    public void A_rival_speaking_to_a_woman_sits_as_the_woman_in_the_kit_of_the_message()
    {
        var stage = World.World.Content.Load<Template>("scenes/portrait/stage")!.Spawn().Require<FencerPortraitStage>();
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        core.State.Character = PlayerChar.Woman;
        var kit = core.Defs.ItemCardPresetsById["rival_b"];

        var box = MessageBoxScreen.ShowMessageEvent(
            new MessageEventDef { SenderType = MessageEventSenderType.Fencer, SenderPresetId = "rival_b" }
        );
        World.Step();

        var flags = box.GetViewModel;
        Assert.Equal(
            (true, false, false, false, false),
            (flags.IsFencer, flags.IsTrainer, flags.IsManager, flags.IsLetter, flags.IsMaleFencer)
        );
        Assert.Same(stage.Woman, stage.Sitting);
        // Shown is sorted by its key first, so that the cards line up as head, body and legs
        // whatever order they were put on in.
        Assert.Equal(
            [kit.HeadCardId, kit.BodyCardId, kit.LegsCardId],
            stage.Woman.Shown.OrderBy(shown => shown.Key).Select(shown => shown.Value.Item.Id)
        );
        // Material names ending in Plain belong to a body without a kit. The dressed woman may
        // have none of them, while on the man, who has no cards, each one must be Plain.
        Assert.DoesNotContain(BodyOf(stage.Woman), name => name.EndsWith("Plain", StringComparison.Ordinal));
        Assert.Empty(stage.Man.Shown);
        Assert.All(BodyOf(stage.Man), name => Assert.EndsWith("Plain", name));
        var portrait = Assert.Single(box.Owner.GetAllBelow<TextureImage>());
        Assert.NotNull(portrait.Texture);
        Assert.Empty(box.Owner.FindChild("Stage/Speaker")!.GetAllBelow<Image>());

        Gui.Hide(box.Owner);
        Assert.Null(stage.Sitting);

        static IEnumerable<string> BodyOf(SportsmanEquipCardsShowcaseUI sitter) =>
            sitter.Owner.FindChild("sportsman_model")!.Require<Model>().Materials.Select(material => material.Name);
    }

    [Theory]
    [InlineData(PlayerChar.Man, 0.5f)]
    [InlineData(PlayerChar.Woman, 2)]
    public void A_rival_sits_for_the_portrait_with_the_grille_of_the_mask_square_to_the_lens(
        PlayerChar gender,
        float seconds
    )
    {
        var stage = World.World.Content.Load<Template>("scenes/portrait/stage")!.Spawn().Require<FencerPortraitStage>();
        ContainerHolder.Container.Require<SharedLogicCore>().State.Character = gender;

        MessageBoxScreen.ShowMessageEvent(
            new MessageEventDef { SenderType = MessageEventSenderType.Fencer, SenderPresetId = "rival_b" }
        );
        World.Run(seconds);

        // The grille lies on the head's forward side; a mask turned from the lens shows mostly its shell.
        var head = stage.Sitting!.Owner.Subtree().First(node => node.Name == "Head").Transform;
        var lens = stage.Owner.Subtree(includeInactive: true).First(node => node.Name == "Camera").Transform;
        // Both directions are flattened to the ground plane, so only a turn to the left or right
        // counts, not a nod or the height of the lens.
        var facing = head.Rotation.Turn(Vector3.UnitZ) with { Y = 0 };
        var toLens = (lens.Position - head.Position) with { Y = 0 };
        // The dot product of two unit vectors is the cosine of the angle between them. Rounding
        // can push it just past 1, where Acos gives NaN, hence the clamp. A cosine of 0.99 comes
        // to about 8 degrees, the limit below.
        var degrees = float.RadiansToDegrees(
            MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(toLens)), -1, 1))
        );
        Assert.True(degrees < 8, $"the mask looks {degrees:0} degrees away from the lens");
    }

    [Fact]
    public void A_rival_whose_kit_is_unknown_still_speaks_in_the_plain_kit()
    {
        var stage = World.World.Content.Load<Template>("scenes/portrait/stage")!.Spawn().Require<FencerPortraitStage>();

        var box = MessageBoxScreen.ShowMessageEvent(
            new MessageEventDef { SenderType = MessageEventSenderType.Fencer, SenderPresetId = "no such kit" }
        );
        World.Step();

        // The unknown kit is reported as exactly one failure, yet the box opens and the man takes
        // the seat with no cards on.
        Assert.Equal(
            ["No card preset no such kit to dress the showcase in"],
            World.TakeFailures().Select(f => f.Message)
        );
        Assert.True(box.Owner.IsActive);
        Assert.Same(stage.Man, stage.Sitting);
        Assert.Empty(stage.Man.Shown);
    }

    [Fact]
    public void A_story_message_reports_itself_and_its_lesson_step()
    {
        // The recorder has to be in the container before the message is shown, or the calls would
        // go elsewhere. This message id yields both the general event and the tutorial one, in
        // that order.
        var stats = StatsRecorder.Create();
        ContainerHolder.Container.RegisterInstance(stats);

        MessageBoxScreen.ShowMessageEvent(new MessageEventDef { Id = "tutorial_basics_attack" });

        Assert.Equal(["LogEventMessage", "LogTutorialBasic"], StatsRecorder.CallsOf(stats));
    }

    /// <summary>
    /// At x 960 the click lies over the stacked buttons and goes to the front one. At x 100 it
    /// misses both, yet the catcher still reports it. The button at the back gets nothing in either
    /// case.
    /// </summary>
    [Theory]
    [InlineData(960, 1, 1)]
    [InlineData(100, 0, 1)]
    public void A_click_catcher_passes_the_click_to_the_frontmost_button_and_reports_it(
        float x,
        int passed,
        int reported
    )
    {
        // Later children lie in front, so the second button covers the first and the catcher
        // covers both. The click meets the catcher first and has to be handed on from there.
        var root = World
            .Template(
                """
                id: root
                rect: {}
                components: [CanvasRaycaster]
                children:
                  - {each: [1, 2], include: screens/kit/button}
                  - components: [Image: $(pointer-area), Button: {clicked: "@catcher.Click"}, ClickRaycastPopup: {raycaster: "@root"}]
                    id: catcher
                """
            )
            .Spawn(Gui.MainCanvas.Owner);
        var (back, front, caught) = (0, 0, 0);
        root.Children[0].Require<Button>().Clicked += () => back++;
        root.Children[1].Require<Button>().Clicked += () => front++;
        root.Children[2].Require<ClickRaycastPopup>().Clicked += () => caught++;

        World.Click(new Vector2(x, 540));

        Assert.Equal((0, passed, reported), (back, front, caught));
    }

    [Fact]
    public void Every_message_of_the_story_fits_the_speakers_box()
    {
        // Each message is pushed on with Continue after it has come in, and a step passes before
        // its labels are measured. Its id is the assertion's text, so a message that overflows
        // names itself.
        foreach (var message in ContainerHolder.Container.Require<SharedLogicCore>().Defs.MessageEvents)
        {
            var box = MessageBoxScreen.ShowMessageEvent(message);
            World.Run(0.4f);
            box.Continue();
            World.Step();

            Assert.All(box.Owner.GetAllBelow<RichLabel>(), label => Assert.True(label.Fits, message.Id));
            Gui.Hide(box.Owner);
        }
    }

    [Fact]
    public void The_reward_box_shows_only_the_latest_reward_and_a_key_takes_it()
    {
        var box = MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");
        box.SetRevenue(new RevenueDef { Ingame = 250 });
        World.Run(0.5f);
        Assert.Equal(["250"], Amounts());

        // A new revenue replaces the old one, so 250 must be gone and not stand beside 10 and 20.
        // Null then clears the amounts without closing the box.
        box.SetRevenue(new RevenueDef { Real = 10, AchievementPoints = 20 });
        World.Step();
        Assert.Equal(["10", "20"], Amounts());

        box.SetRevenue(null);
        Assert.Empty(Amounts());

        World.Press(Key.Enter);
        Assert.False(box.Owner.IsActive);

        // Labels can hold captions too, so only texts that parse as whole numbers count as
        // amounts. Each call reads the box afresh, which lets the test ask again after every
        // change.
        IEnumerable<string> Amounts() =>
            box.Owner.GetAllBelow<Label>().Select(label => label.Text).Where(text => int.TryParse(text, out _));
    }

    [Fact]
    public void A_tower_notice_is_left_only_by_its_button()
    {
        var box = MessageBoxScreen.ShowMkTowerEvent(ButtonType.Ok, BackgroundType.CloseTower);
        box.Setup("", "", null, null, null, null, () => _ran += "went on");
        World.Run(0.5f);

        World.Click(Corner);
        Assert.Equal("", _ran);

        World.Click(Assert.Single(box.Owner.GetAllBelow<Button>()).Box.Bounds.Centre);
        Assert.Equal("went on", _ran);
    }

    private MessageBoxScreen Ask(string? a, string? b)
    {
        var box = MessageBoxScreen.Show("warning", "conform_question", a, b, () => _ran += "A", () => _ran += "B");
        // A box can ignore input while it comes in, so half a second passes before the caller
        // presses anything.
        World.Run(0.5f);
        return box;
    }
}
