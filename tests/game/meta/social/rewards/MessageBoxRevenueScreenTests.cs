/*
 * Exercises the reward box: how a RevenueDef is sorted into view flags, what is cleared when the
 * box is reused, how the menu music gives way, and when sharing is offered.
 * ShowRevenueMessageBoxScreen hands out the box, the same object again after a hide, and
 * SetRevenue then fills it. Results are read from its MessageBoxRevenueContext, from the ambient
 * audio group or from the desktop clipboard. For sharing, the social sign-in has to be finished
 * before the box is shown.
 */
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel.Tests;

public sealed class MessageBoxRevenueScreenTests : NotificationTest
{
    /// <summary>
    /// A locker id sets every flag but ShowAsReward, and money alone sets only ShowAsReward. The
    /// last two rows differ by 100 Ingame, which turns IsStyle off and leaves the other four flags
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData("sword", "", 0, 0, true, false, true, true, true)]
    [InlineData("", "", 100, 5, false, true, false, false, false)]
    [InlineData("", "style_power", 0, 0, true, true, false, true, true)]
    [InlineData("", "style_power", 100, 0, true, true, false, true, false)]
    public void A_reward_is_shown_as_a_gain_or_as_something_opened(
        string lockerId,
        string propertyId,
        int ingame,
        int real,
        bool isLocker,
        bool showAsReward,
        bool skipDisabled,
        bool itemPrize,
        bool isStyle
    )
    {
        var box = MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");

        box.SetRevenue(
            new RevenueDef
            {
                LockerId = lockerId,
                PropertyId = propertyId,
                Ingame = ingame,
                Real = real,
            }
        );

        var view = (MessageBoxRevenueContext)box.ViewModel;
        Assert.Equal(
            (isLocker, showAsReward, skipDisabled, itemPrize, isStyle),
            (view.IsLocker, view.ShowAsReward, view.SkipDisabled, view.Revenue!.ItemPrize, view.Revenue.IsStyle)
        );
    }

    [Fact]
    public void A_box_shown_again_keeps_nothing_of_the_last_reward()
    {
        var box = MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");
        box.SetRevenue(new RevenueDef { Ingame = 100, Icon = "coin" });
        Gui.Hide(box.Owner);

        var again = MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");
        again.SetRevenue(new RevenueDef { Real = 3 });

        var shown = ((MessageBoxRevenueContext)again.ViewModel).Revenue!;
        Assert.Same(box, again);
        // The box is the same object, so the 100 Ingame and the "coin" icon would show here if
        // SetRevenue merged rewards and did not replace them.
        Assert.Equal((0, 3, ""), (shown.Ingame, shown.Real, shown.Icon));
    }

    /// <summary>
    /// The level during the jingle is the smaller of the player's level and 0.5: 0.8 drops to 0.5
    /// and returns to 0.8, while 0.3 is already below the cap and stays put.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.5f, 0.8f)]
    [InlineData(0.3f, 0.3f, 0.3f)]
    [InlineData(0f, 0f, 0f)]
    public void The_menu_music_steps_back_for_the_jingle_and_comes_back_if_it_was_on(
        float music,
        float during,
        float after
    )
    {
        // The setting and the group start at the same level, so the level to return to is known.
        Service<UIVolumeControl>().Music = music;
        var ambient = World.World.Get<Engine.Audio>().Group("MainMenuAmbient");
        ambient.Volume = music;

        MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");
        World.Run(0.4f);
        Assert.Equal(during, ambient.Volume, 0.01f);

        World.Run(6);
        Assert.Equal(after, ambient.Volume, 0.01f);
    }

    [Fact]
    public void Without_a_social_service_the_reward_offers_no_share_and_sharing_does_nothing()
    {
        var box = MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");
        box.SetRevenue(new RevenueDef { Ingame = 100, Description = "reward_coins" });
        World.Step(2);

        Assert.DoesNotContain("ShareButton", box.Owner.Subtree(includeInactive: false).Select(each => each.Name));
        // Called directly, since there is no button to press: the box must stay on top and the
        // clipboard empty.
        box.ShareOnFB();
        Assert.Same(box, Gui.TopDialog);
        Assert.Equal("", World.World.Display.Desktop.Clipboard);
    }

    [Fact]
    public void With_a_social_service_the_reward_is_shared_in_its_own_words()
    {
        // The account file and the server's reply must both be in place before FBLogin, and the
        // half second after it lets the sign-in finish.
        World.World.Data.Write(SocialAccount.FileName, System.Text.Encoding.UTF8.GetBytes("""{"id": "me"}"""));
        Server.Profile = CommonSerializer.Serialize(new SetFacebookIdResponse { Success = true });
        Service<FacebookLogin>().FBLogin(null, null);
        World.Run(0.5f);
        ContainerHolder.Container.RegisterInstance(
            new DeviceSettings { Platform = DevicePlatform.Desktop, AndroidStorePage = "https://play.example/tavrel" }
        );
        var box = MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");
        box.SetRevenue(new RevenueDef { Ingame = 100, Description = "reward_coins" });
        World.Step(2);

        Assert.Contains("ShareButton", box.Owner.Subtree(includeInactive: false).Select(each => each.Name));
        box.ShareOnFB();
        var texts = Service<KorvoLib.Localization.LocalizationData>();
        // On the desktop the share ends up on the clipboard as three lines: the caption, the
        // description with the reward's translated name put in, and the store page.
        Assert.Equal(
            string.Join(
                '\n',
                texts.Get("share_prize_cap"),
                string.Format(texts.Get("share_prize_desc")!, texts.Get("reward_coins")),
                "https://play.example/tavrel"
            ),
            World.World.Display.Desktop.Clipboard
        );
    }
}
