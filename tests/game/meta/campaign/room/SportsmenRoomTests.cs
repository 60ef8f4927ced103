using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class SportsmenRoomTests : BoutTest
{
    [Theory]
    // A campaign opponent whose name is another country's fences under that country's flag.
    [InlineData("test4b", "pol")]
    [InlineData("test1b", "hun")]
    [InlineData("test8c", "esp")]
    public void A_campaign_opponent_fences_under_the_country_of_their_name(string level, string country)
    {
        Prepare(level, GameMode.Campaign);

        Assert.Equal((country, country), Service<SportsmenRoom>().OpponentFlags());
    }

    [Theory]
    [InlineData(GameMode.LearnAction)]
    [InlineData(GameMode.FeatureTutorial)]
    public void A_lesson_s_opponent_wears_the_default_country(GameMode mode)
    {
        Prepare("tutorial_jab", mode);

        Assert.Equal(TextureCache.DefaultCountry, Service<SportsmenRoom>().OpponentFlags().Country);
    }

    private void Prepare(string level, GameMode mode)
    {
        Mediator.CurrentLevelId = level;
        Mediator.CurrentGameMode = mode;
        Mediator.Opponent.SetBehaviourById(Service<Definitions>().LevelDefsById[level].AiBehaviourPreset);
        World.Step();
    }
}
