/*
 * Tests the social account that is read from a file in the world's data. Account writes the JSON
 * first and only then resolves the service, so that the file is there to be found. Sign-in and
 * picture answers arrive on a later world step.
 */
using System.Text;

namespace Tavrel.Tests;

public sealed class SocialAccountTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private SocialAccount Account(string json)
    {
        _world.World.Data.Write(SocialAccount.FileName, Encoding.UTF8.GetBytes(json));
        return _world.World.Get<SocialAccount>();
    }

    [Fact]
    public void A_sign_in_answers_on_a_later_step_and_lasts_to_the_next_run()
    {
        var account = Account("""{"id": "fb_me"}""");
        SocialLoginResult? result = null;

        account.LogInWithReadPermissions([FacebookLogin.ReadPermissions], answer => result = answer);
        Assert.Null(result);
        _world.Step();

        Assert.Equal(new SocialLoginResult("", false, "fb_me"), result);
        // New Preferences over the same data show that the sign-in was saved, not just remembered.
        Assert.True(new Preferences(_world.World.Data).GetInt(SocialAccount.SignedInKey) == 1);
    }

    [Fact]
    public void Pictures_are_drawn_for_the_player_and_friends_only()
    {
        // The space in "fb me" is encoded in the picture address, so the account must decode the
        // id before comparing it.
        var account = Account("""{"id": "fb me", "friends": [{"id": "fb_friend"}]}""");
        var answers = new List<string>();

        foreach (var id in new[] { "fb me", "fb_friend", "fb_stranger" })
            account.DownloadPicture(
                FacebookAvatarBinding.PictureAddress(id),
                (texture, error) => answers.Add(texture == null ? "none" : $"{texture.Width}x{texture.Height}")
            );
        _world.Step();

        Assert.Equal(["64x64", "64x64", "none"], answers);
    }

    [Fact]
    public void Without_a_readable_file_there_is_no_service()
    {
        // Valid JSON without an id counts as no account at all.
        var account = Account("""{"name": "No id"}""");

        Assert.False(account.IsInitialized);
        Assert.False(account.IsLoggedIn);
    }
}
