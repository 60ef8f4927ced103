/*
 * Tests the floor landmark that tells the player where to walk: which side its arrows point to,
 * when it is entered and left, and how it fades in and out. Place spawns the real template and
 * records its three events as words in one shared list, which the tests compare in order. WalkTo
 * moves the player along X and steps the world, since the landmark notices movement only as time
 * passes.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class LandmarkTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly SceneObject _player = new("Player");
    private readonly List<string> _heard = [];

    /// <summary>
    /// Turned to face along X, so that a mark at a positive distance is ahead and one at a negative
    /// distance behind.
    /// </summary>
    public LandmarkTests() => _player.Transform.Rotation = Rotations.FromEuler(0, 90, 0);

    [Fact]
    public void A_mark_behind_the_player_turns_its_arrows_and_says_so()
    {
        var landmark = Place(-0.7f);

        Assert.Equal(-1, landmark.GetTargetSide());
        Assert.Equal(["side -1"], _heard);
        Assert.True(Vector3.Dot(landmark.Arrows.Transform.Forward, _player.Transform.Forward) < 0);
        Assert.Equal(-0.7f, landmark.Transform.Position.X, 3);
    }

    [Fact]
    public void Walking_onto_the_mark_and_off_it_is_heard_once_each_with_a_margin_between()
    {
        Place(1);

        // Takes the distance still to go: 0.34 puts the player at 0.66, with the mark at 1.
        // Clearing first drops the side event raised by Place.
        List<string> heardAt(float distance)
        {
            _heard.Clear();
            WalkTo(1 - distance);
            return [.. _heard];
        }

        // The order of these calls matters, as each starts from the state the last one left.
        // Entering happens between 0.37 and 0.34 and leaving between 0.38 and 0.41; 0.38 is
        // therefore silent once inside, which keeps a player at the edge from flickering in and
        // out.
        Assert.Empty(heardAt(0.37f));
        Assert.Equal(["enter", "side 0"], heardAt(0.34f));
        Assert.Empty(heardAt(0.2f));
        Assert.Empty(heardAt(0.38f));
        Assert.Equal(["exit", "side 1"], heardAt(0.41f));
    }

    [Fact]
    public void A_mark_that_passes_the_player_turns_its_arrows_to_the_other_side()
    {
        var parent = new SceneObject("Opponent");
        var landmark = Place(1, parent.Transform);

        // Only the parent moves; the player stays at the origin, and the mark that was ahead ends
        // up behind.
        parent.Transform.Position = new Vector3(-2, 0, 0);
        _world.Step();

        Assert.Equal(-1, landmark.GetTargetSide());
        Assert.Equal(["side 1", "side -1"], _heard);
    }

    [Fact]
    public void A_mark_hidden_for_good_is_deaf_at_once_and_gone_after_its_fade()
    {
        var landmark = Place(1);

        landmark.Hide(true, false);
        // Walking right onto the mark would normally give an enter event; the list must keep only
        // the side event from Place.
        WalkTo(1);
        var afterTheWalk = landmark.IsAlive;
        _world.Run(0.6f);

        Assert.True(afterTheWalk);
        Assert.Equal(["side 1"], _heard);
        Assert.False(landmark.IsAlive);
    }

    [Fact]
    public void A_mark_fades_in_after_half_a_second_to_its_own_transparency()
    {
        var landmark = Place(1);
        var mark = landmark.Owner.FindChild("Mark")!.Require<Model>().Material;

        // Still fully clear at 0.45 seconds; by 1.05 the fade has ended at 0.9, not at 1.
        _world.Run(0.45f);
        var waiting = mark.Opacity;
        _world.Run(0.6f);

        Assert.Equal(0, waiting);
        Assert.Equal(0.9f, mark.Opacity, 3);
    }

    public void Dispose() => _world.Dispose();

    private Landmark Place(float distance, Transform? parent = null)
    {
        var landmark = _world.World.Content.Require<Template>("scenes/tutorial/landmark").Spawn().Require<Landmark>();
        landmark.OnLandmarkEnter += () => _heard.Add("enter");
        landmark.OnLandmarkExit += () => _heard.Add("exit");
        landmark.OnTargetSideChanged += side => _heard.Add($"side {side}");
        // Init raises the first side event itself, so the handlers have to be attached before it.
        landmark.Init(_player.Transform, parent, distance);
        return landmark;
    }

    private void WalkTo(float x)
    {
        _player.Transform.Position = new Vector3(x, 0, 0);
        _world.Step();
    }
}
