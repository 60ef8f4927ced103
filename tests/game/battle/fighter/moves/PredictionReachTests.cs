using System.Numerics;
using Tavrel.AttackMovesData;

namespace Tavrel.Tests.Battle;

public sealed class PredictionReachTests : BoutTest
{
    // A blade of 1.45 whose root is 2 from the middle of the chest: lengthened by a tenth it ends short of the chest,
    // by four tenths it reaches past its middle.
    private const float BladeLength = 1.45f;
    private const float RootToChest = 2f;

    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(1.2f, true)]
    public void The_foreseen_blade_reaches_further_when_the_computer_fencer_comes_on_fast(float speed, bool reaches)
    {
        var ai = Mediator.Opponent;
        for (var step = 0; step < 5; step++)
        {
            ai.Transform.Position += ai.Transform.Forward * speed * Clock.StepSeconds;
            World.Step();
        }

        var chest = ai.Require<SportsmanConstructor>().ChestHitBox!.Transform.Position;
        var root = chest + ai.Transform.Forward * RootToChest;
        var tip = root - ai.Transform.Forward * BladeLength;
        var prediction = new CurrentActionPredictedData(
            null,
            Mediator.Player.Require<MovesAnimationDataDispatcher>(),
            ai
        );

        Assert.Equal(reaches, prediction.CheckAndStoreRay(root, tip, ai));
    }
}
