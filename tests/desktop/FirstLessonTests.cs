/*
 * Runs the scripted first lesson in the real window and checks the results that the pupil gathered
 * on its way.
 */
namespace Tavrel.Tests;

public sealed class FirstLessonTests
{
    [WindowFact]
    public void A_new_player_fences_the_first_lesson_and_registers_with_real_keys()
    {
        var pupil = GameInWindow.Play((world, shots) => new WindowPupil(world, shots));

        Assert.Equal(5, pupil.PlayerPoints);
        Assert.Contains(pupil.PressesSeen, seen => seen.StartsWith("J "));
        Assert.Equal(WindowPupil.FencerName, pupil.NameRegistered);
        // Screens before registration are skipped and repeats are merged, so only the order of
        // first appearance counts.
        Assert.Equal(
            ["RegistrationScreen", "CampaignMMXScreen"],
            pupil.ScreensSeen.SkipWhile(screen => screen != "RegistrationScreen").Distinct()
        );
    }
}
