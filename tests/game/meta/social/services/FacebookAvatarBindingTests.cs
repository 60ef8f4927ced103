/*
 * Tests the binding that turns a bound id into a downloaded picture on an image. Bind sets the
 * model's text and steps the world so that the binding reacts, and the scripted network then holds
 * the download until the test answers it. This lets answers come late, out of order or as
 * failures, with the image's texture width telling which picture won.
 */
namespace Tavrel.Tests;

public sealed class FacebookAvatarBindingTests : BoundScreenTest
{
    private readonly ScriptedSocialNetwork _network = new();
    private readonly TextureImage _image;

    public FacebookAvatarBindingTests()
    {
        ContainerHolder.Container.RegisterInstance<ISocialNetwork>(_network);
        _image = Show<TextureImage>("FacebookAvatarBinding: {path: Text}");
    }

    private FacebookAvatarBinding Binding => _image.Require<FacebookAvatarBinding>();

    private void Bind(string id)
    {
        Model.TextProperty.SetValue(id);
        World.Step();
    }

    [Fact]
    public void The_picture_of_the_id_bound_is_shown_with_its_proportions()
    {
        Bind("fb_a");
        _network.Pictures.Single().Answer(new Texture(100, 50), "");
        World.Step();

        Assert.Equal(100, _image.Texture?.Width);
        // The ratio is width over height: 100 / 50 = 2.
        Assert.Equal(2.0f, Binding.AspectRatio);
    }

    [Fact]
    public void The_same_id_again_or_an_empty_one_fetches_nothing_more()
    {
        Bind("fb_a");
        Bind("fb_a");
        Bind("");

        Assert.Single(_network.Pictures);
    }

    [Fact]
    public void A_picture_that_arrives_after_another_id_was_bound_is_dropped()
    {
        Bind("fb_a");
        Bind("fb_b");
        // Answered in reverse order: the picture for "fb_b" arrives first, and the late one for
        // "fb_a" must not replace its width of 8.
        _network.Pictures[1].Answer(new Texture(8, 8), "");
        _network.Pictures[0].Answer(new Texture(100, 50), "");
        World.Step(2);

        Assert.Equal(8, _image.Texture?.Width);
    }

    [Fact]
    public void A_failed_download_keeps_the_picture_shown()
    {
        Bind("fb_a");
        _network.Pictures[0].Answer(new Texture(8, 8), "");
        World.Step();
        Bind("fb_b");
        _network.Pictures[1].Answer(null, "No route.");
        World.Step();

        Assert.Equal(8, _image.Texture?.Width);
        Assert.Contains(World.Log, entry => entry.Message.Contains("No route.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The id is percent-encoded, so a slash, question mark or hash inside it cannot add a path
    /// segment, a query or a fragment.
    /// </summary>
    [Theory]
    [InlineData("fb_a", "fb_a/picture")]
    [InlineData("a/../b?x=1#y", "a%2F..%2Fb%3Fx%3D1%23y/picture")]
    public void The_id_stays_one_part_of_the_address(string id, string path)
    {
        var address = FacebookAvatarBinding.PictureAddress(id);

        Assert.Equal(new Uri(SocialPictures.DefaultGraphAddress + path + "?type=square"), address);
        Assert.Equal("?type=square", address.Query);
    }
}
