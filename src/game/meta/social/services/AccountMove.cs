using S;

namespace Tavrel;

/// <summary>
/// Moves this device to the progress of another player whose account the player has just signed in to. The new id
/// holds from the next start, which then takes the server's copy of that progress over the save on this device; a
/// marker keeps that order until it is done, even across a run that ends early.
/// </summary>
public static class AccountMove
{
    public const string MarkerKey = "AccountMovePending";

    /// <summary>Seconds that the word on the move stays before the game closes, to be started again.</summary>
    public const float SecondsBeforeClosing = 6;

    public static bool IsPending => World.Current.Preferences.GetInt(MarkerKey) == 1;

    /// <summary>
    /// The ids of later replies no longer count, the new id and the marker are stored, the profile takes the id, and
    /// the player is told; the game then closes, since this run goes on as the other player.
    /// </summary>
    public static void Confirm(RequestQueue requests, CommandProcessor commands, int newPlayerId)
    {
        requests.DisableWritePlayerIdFromResponse = true;
        var preferences = World.Current.Preferences;
        preferences.SetInt(RequestQueue.PlayerIdKey, newPlayerId);
        preferences.SetInt(MarkerKey, 1);
        preferences.Save();
        commands.ExecuteCommand(new CommandOverrideUserId { NewId = newPlayerId });
        var box = MessageBoxScreen.ShowError("progress_transfered_caption", "progress_transfered_description");
        box.StartRoutine(CloseSoon());
    }

    /// <summary>Once the server's copy has been taken.</summary>
    public static void Clear()
    {
        World.Current.Preferences.Delete(MarkerKey);
        World.Current.Preferences.Save();
    }

    private static IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.RealSeconds(SecondsBeforeClosing);
        World.Current.RequestQuit();
    }
}
