/*
 * Checks which profile a start plays when the save, the server and the connection disagree. The
 * constructor gives the server a career with serial number 12 and six events won; a test varies
 * the save or the connection, calls Start, and answers a box if one is expected. AssertStartedFrom
 * then compares the career in play, the save on disk and what was sent to the server.
 */
using KorvoLib.UI;
using S;
using Tavrel.Samples;

namespace Tavrel.Tests;

public sealed class ProfileChoiceTests : NetworkTest
{
    private const string Here = "here";
    private const string There = "there";

    private readonly Gui _gui;
    /// <summary>
    /// Counted rather than flagged, so that completing twice fails a test as surely as not
    /// completing.
    /// </summary>
    private int _completions;

    public ProfileChoiceTests()
    {
        _gui = InterfaceStage.Open(World.World);
        Server.Profile = Profile(There, serial: 12, won: 6);
    }

    /// <summary>
    /// Looks for the box anew at each use and fails unless there is exactly one.
    /// </summary>
    private MessageBoxScreen Question => Assert.Single(World.World.Scenes.FindAll<MessageBoxScreen>());

    /// <summary>
    /// Against the server's 12 and 6: an equal serial number plays the server's copy and leaves the
    /// save alone, even with 7 won. A save at 10 with the same 6 won is overwritten by the
    /// server's. A save at 14 wins whatever its events, and replaces the server's copy.
    /// </summary>
    [Theory]
    [InlineData(12, 6, There, Here)]
    [InlineData(12, 7, There, Here)]
    [InlineData(10, 6, There, There)]
    [InlineData(14, 6, Here, Here)]
    [InlineData(14, 7, Here, Here)]
    [InlineData(14, 5, Here, Here)]
    public void Serial_numbers_and_events_won_decide_without_a_question(
        int serial,
        int won,
        string chosen,
        string saved
    )
    {
        Service<SaveFile>().Write(Profile(Here, serial, won));
        Connect();

        Start();

        Assert.False(_gui.AnyVisibleDialog);
        AssertStartedFrom(chosen, saved);
    }

    /// <summary>
    /// The two digits are the events won that the box shows, the server's first and then the
    /// save's. In the last case the save holds six, but with serial number 0 it is expected to be
    /// shown as 0, and the question still comes.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "65", There)]
    [InlineData(10, 7, "67", Here)]
    [InlineData(0, 6, "60", There)]
    public void The_player_chooses_when_the_server_is_ahead_with_other_progress(
        int serial,
        int won,
        string shown,
        string chosen
    )
    {
        Service<SaveFile>().Write(Profile(Here, serial, won));
        Connect();
        Start();
        Assert.Matches($">{shown[0]}<.*>{shown[1]}<", Question.ViewModel.Description);

        // Losing the connection must not answer for the player.
        Server.Cut();
        Requests.SendRequest(new Request { SyncTime = new() });
        World.Run(2);
        Server.Restore();
        World.Run(11);
        Assert.Equal(0, _completions);

        // Button A takes the server's copy and button B keeps the save.
        Action press = chosen == There ? Question.OnPressA : Question.OnPressB;
        press();
        World.Run(1);

        AssertStartedFrom(chosen, saved: chosen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_server_the_save_is_played_and_later_replaces_its_copy(bool wasOnline)
    {
        Service<SaveFile>().Write(Profile(Here, serial: 10, won: 5));
        if (wasOnline)
            Connect();
        Server.Cut();

        Start();
        // A start that had no connection before must not even try to send its InitRequest; one
        // that was online does try.
        Assert.Equal(wasOnline, Server.Attempts.Any(attempt => attempt.Header.InitRequest != null));
        Server.Restore();
        Server.Attempts.Clear();
        Requests.SendRequest(new Request { SyncTime = new() });
        // Eleven seconds outlast ten, the longest retry delay that RequestQueueTests expects.
        World.Run(11);

        AssertStartedFrom(Here, saved: Here);
    }

    [Fact]
    public void A_new_player_gets_wiped_preferences_and_the_servers_new_profile()
    {
        World.World.Preferences.SetInt("Left over", 1);
        Server.Profile = Profile(There, serial: 0, won: 0);
        Connect();

        Start();

        Assert.False(World.World.Preferences.Has("Left over"));
        Assert.Null(Server.Attempts.Single().Header.InitRequest?.State);
        // Nothing is on the disk yet: the new profile is played without being saved during the
        // start.
        AssertStartedFrom(There, saved: null);
        Assert.Equal(
            ["LogCustomEvent", "InitializeSharedLogicCore", "SubscribeToEvents"],
            StatsRecorder.CallsOf(Stats)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_readable_save_a_lost_connection_never_costs_the_servers_career(bool hasDamagedSave)
    {
        // A single write leaves no backup, so these bytes are the only save. Without them there is
        // no save at all.
        if (hasDamagedSave)
            Service<SaveFile>().Write([0xFF]);
        Connect();
        Server.Cut();

        Start();
        Assert.Equal(0, _completions);
        Server.Restore();
        World.Run(11);
        // With no save, a box waits for button A. With a damaged one, the start goes on by itself
        // once the connection is back.
        if (!hasDamagedSave)
            Question.OnPressA();
        World.Run(1);

        AssertStartedFrom(There, saved: There);
    }

    [Fact]
    public void Without_a_readable_save_or_a_servers_career_the_player_is_told_before_a_new_one_begins()
    {
        // The second write pushes the first into the backup, so the save ends up garbled and the
        // backup empty. The two causes expected below follow from that order.
        Service<SaveFile>().Write([]);
        Service<SaveFile>().Write([0xFF]);
        Server.Profile = Profile(There, serial: 0, won: 0);
        Connect();

        Start();

        Assert.Equal(0, _completions);
        var texts = Service<KorvoLib.Localization.LocalizationData>();
        Assert.Equal(texts.Get("save_unreadable_caption"), Question.ViewModel.Caption);
        Assert.Contains(
            $"{SaveFile.SavePath}: Its contents are damaged. Kept as {SaveFile.SavePath}.damaged.\n"
                + $"{SaveFile.SavePathBak}: It is empty. Kept as {SaveFile.SavePathBak}.damaged.",
            Question.ViewModel.Description
        );
        Assert.DoesNotContain(nameof(SportsmanState), Question.ViewModel.Description);
        Assert.Contains(World.World.Data.Location, Question.ViewModel.Description);
        Assert.Equal(texts.Get("save_unreadable_start_afresh"), Question.ViewModel.ButtonA);

        Question.OnPressA();
        World.Run(1);

        AssertStartedFrom(There, saved: There);
        Assert.Equal([0xFF], World.World.Data.Read(SaveFile.SavePath + ".damaged"));
    }

    [Theory]
    [InlineData(false, "Opening it is not permitted. Kept as", LockedStore.Refusal)]
    [InlineData(true, "The disk could not read it. Left where it is.", FailingStore.Failure)]
    public void A_copy_that_cannot_be_opened_is_told_in_the_games_words_and_not_the_systems(
        bool isDiskFailing,
        string told,
        string systemsWords
    )
    {
        var files = new MemoryStore();
        var save = new SaveFile(new DataFolder(files), World.World.Preferences);
        // Two saves are needed so that both the save and its backup exist before they are made
        // unreadable.
        save.Write(Profile(Here, serial: 10, won: 6));
        save.Write(Profile(Here, serial: 11, won: 6));
        // A locked file can still be moved aside, so the player reads where it is kept. On a dead
        // disk the move fails as well, so the file is reported as left in place.
        IFileStore spoilt = isDiskFailing
            ? new FailingStore(files, dies: true) { OperationsLeft = 0 }
            : new LockedStore(new LockedStore(files, SaveFile.SavePath), SaveFile.SavePathBak);
        ContainerHolder.Container.RegisterInstance(new SaveFile(new DataFolder(spoilt), World.World.Preferences));
        Server.Profile = Profile(There, serial: 0, won: 0);
        Connect();

        Start();

        Assert.Equal(0, _completions);
        foreach (var name in new[] { SaveFile.SavePath, SaveFile.SavePathBak })
            Assert.Contains($"{name}: {told}", Question.ViewModel.Description);
        Assert.DoesNotContain(systemsWords, Question.ViewModel.Description);
    }

    [Fact]
    public void A_lost_preferences_file_costs_neither_the_career_nor_a_question()
    {
        // The save as a run before this one left it, with preferences that know nothing of it.
        World.World.Data.Write(SaveFile.SavePath, Profile(Here, serial: 12, won: 6));
        Connect();

        Start();

        Assert.False(_gui.AnyVisibleDialog);
        Assert.Equal((1, There), (_completions, Logic.State.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_move_to_another_account_only_the_servers_copy_is_taken(bool isCut)
    {
        // With 14 against 12 this save would normally win and replace the server's copy. The
        // pending move must override that, and AssertStartedFrom checks that nothing was sent.
        Service<SaveFile>().Write(Profile(Here, serial: 14, won: 7));
        World.World.Preferences.SetInt(AccountMove.MarkerKey, 1);
        Connect();
        if (isCut)
            Server.Cut();

        Start();
        // While the server is cut off, the start must keep waiting and the marker must stay,
        // rather than fall back to the save.
        World.Run(isCut ? 11 : 0);
        Assert.Equal(isCut ? 0 : 1, _completions);
        Assert.True(AccountMove.IsPending == isCut);
        Server.Restore();
        Requests.SendRequest(new Request { SyncTime = new() });
        World.Run(11);

        AssertStartedFrom(There, saved: There);
        Assert.False(AccountMove.IsPending);
    }

    [Fact]
    public void A_full_disk_does_not_keep_the_servers_newer_copy_from_being_played()
    {
        var disk = new FailingStore(new MemoryStore(), dies: true);
        var file = new SaveFile(new DataFolder(disk), World.World.Preferences);
        file.Write(Profile(Here, serial: 10, won: 6));
        ContainerHolder.Container.RegisterInstance(file);
        Connect();

        // Room enough to read the save, and no more.
        disk.OperationsLeft = 1;

        Start();

        // Exactly one failure is logged, and the start completes with the server's copy all the
        // same.
        Assert.StartsWith("The profile could not be saved", Assert.Single(World.TakeFailures()).Message);
        Assert.Equal((1, There), (_completions, Logic.State.Name));
    }

    /// <summary>
    /// Each event won is a passed level: won = 2 adds "won0" and "won1". Two profiles with equal
    /// counts thus have the same added levels and differ in name and serial number.
    /// </summary>
    private byte[] Profile(string name, int serial, int won)
    {
        var profile = NewProfile();
        (profile.Name, profile.CommandSerialNumber) = (name, serial);
        profile.Levels.AddRange(
            Enumerable
                .Range(0, won)
                .Select(level => new S.CampaignLevelState { Id = $"won{level}", EventState = EventState.Passed })
        );
        return TavrelSerializer.Serialize(profile);
    }

    private void Start()
    {
        var task = new TaskInitPlayerState();
        // Subscribed before Run, since the task may complete while Run is still going.
        task.OnComplete += _ => _completions++;
        task.Run();
        World.Run(2);
    }

    private void AssertStartedFrom(string chosen, string? saved)
    {
        Assert.Equal((1, chosen), (_completions, Logic.State.Name));
        Assert.Equal(saved, Service<SaveFile>().Read()?.Profile.Name);
        // Playing the save must send it to the server exactly once; playing the server's copy must
        // send nothing back.
        Assert.Equal(
            chosen == Here ? [Here] : [],
            Server.Replacements.Select(bytes => TavrelSerializer.Deserialize<SportsmanState>(bytes ?? []).Name)
        );
    }
}
