/*
 * Checks what a LockerModel shows for a lock, which it works out from the lock's definition and
 * the player's profile. The view model is filled when the model is built and again by Update, and
 * OnClick explains the lock in a message box.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class LockerModelTests : InterfaceTest
{
    private SharedLogicCore Core => ContainerHolder.Container.Require<SharedLogicCore>();

    [Theory]
    [InlineData(5, true, "Reach level 5 to open this.")]
    [InlineData(0, false, "The tower opens once you have won Sudden Point, in the second city.")]
    public void A_lock_by_level_names_the_level_and_any_other_says_its_own_message(
        int level,
        bool byLevel,
        string message
    )
    {
        // Both rows carry the same message key. Level 5 replaces it with a text built from the
        // number, while level 0 means no level rule, so the key's own text is shown.
        Core.Defs.LockerDefsById["test_lock"] = new LockerDef
        {
            Id = "test_lock",
            MissionId = "test5b",
            Message = "locked_tower",
            Level = level,
        };

        var locker = new LockerModel("test_lock").ViewModel;

        Assert.Equal(
            (true, byLevel, byLevel ? level : 0, message),
            (locker.Locked, locker.LockedByLevel, locker.Level, locker.Message)
        );
    }

    [Fact]
    public void A_lock_follows_the_profile_when_it_is_read_again()
    {
        var model = new LockerModel("tower_lock");
        // The profile is changed after the model was built, so it is the Update below that must
        // bring the new state in.
        Core.Context.LockerModule.Unlock("tower_lock");

        model.Update("tower_lock");

        Assert.False(model.ViewModel.Locked);
    }

    [Fact]
    public void An_id_that_the_tables_lack_shows_as_open_and_keeps_its_message()
    {
        var model = new LockerModel("tower_lock");

        // The unknown id has no definition to take a message from, so the text of tower_lock stays
        // while the lock turns to open.
        model.Update("no_such_lock");

        Assert.Equal(
            (false, "The tower opens once you have won Sudden Point, in the second city."),
            (model.ViewModel.Locked, model.ViewModel.Message)
        );
    }

    [Fact]
    public void Pressing_a_lock_explains_it()
    {
        var model = new LockerModel("tower_lock");

        model.OnClick();

        var box = Assert.IsType<MessageBoxEventScreen>(Gui.TopDialog);
        Assert.Equal(model.ViewModel.Message, box.ViewModel.Description);
    }
}
