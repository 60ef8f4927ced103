/*
 * Runs the start-up task of the social service under different device settings and counts its
 * completions. The task completes within Run on a desktop or in an editor, and one world step
 * later on a phone.
 */
namespace Tavrel.Tests;

public sealed class TaskInitFacebookTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Desktop", false, 0)]
    [InlineData("Android", true, 0)]
    [InlineData("Android", false, 1)]
    [InlineData("IPhone", false, 1)]
    public void Only_a_phone_outside_an_editor_waits_for_the_social_service(
        string platform,
        bool isEditor,
        int stepsToWait
    )
    {
        // Written before the task is made, so that it meets these settings.
        _world.Write(
            DeviceSettings.FileName,
            $$"""{"Platform": "{{platform}}", "IsEditor": {{(isEditor ? "true" : "false")}}}"""
        );
        var task = new TaskInitFacebook();
        var completions = 0;
        task.OnComplete += _ => completions++;

        task.Run();
        Assert.Equal(stepsToWait == 0 ? 1 : 0, completions);
        _world.Step();

        // The step must not complete the task again where Run already did.
        Assert.Equal(1, completions);
    }
}
