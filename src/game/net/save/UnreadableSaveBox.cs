using KorvoLib.Localization;

namespace Tavrel;

/// <summary>Tells the player that no copy of their career could be read, which files and why, and where they are kept.</summary>
public static class UnreadableSaveBox
{
    private const string BigTemplate = "MessageBoxScreenBig";

    /// <param name="startAfresh">What the gold button does; the other one quits, so that the files can be put right.</param>
    public static MessageBoxScreen Show(SaveFile file, LocalizationData texts, Action startAfresh)
    {
        var box = MessageBoxScreen.Show(
            "save_unreadable_caption",
            "save_unreadable_description",
            "save_unreadable_start_afresh",
            "save_unreadable_quit",
            startAfresh,
            () => World.Current.RequestQuit(),
            template: BigTemplate
        );
        box.SetComplexDescription("save_unreadable_description", Describe(file, texts), file.Location);

        // The same box may have shown the connection error, which no press hides.
        box.IsAutoHide = true;
        return box;
    }

    private static string Describe(SaveFile file, LocalizationData texts) =>
        string.Join(
            "\n",
            file.Damage.Select(damage =>
                $"{damage.Name}: {texts.Get(damage.Cause)} "
                + (
                    damage.KeptAs is { } keptAs
                        ? string.Format(texts.Get("save_unreadable_kept_as") ?? "", keptAs)
                        : texts.Get("save_unreadable_left")
                )
            )
        );
}
