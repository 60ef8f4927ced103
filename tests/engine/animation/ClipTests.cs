using System.Numerics;

namespace Tavrel.Tests;

public sealed class ClipTests
{
    [Fact]
    public void A_clip_keys_any_field_and_its_last_marker_is_heard_once()
    {
        using var world = new TestWorld();
        var root = world.Spawn(
            """
            components:
              - Ear
              - ClipPlayer:
                  clip:
                    markers: [{name: Hear, argument: end, time: 0.3}]
                    tracks:
                      ":Ear.level": [[0, 2], [0.2, 4, linear]]
                      Lamp.active: [[0, false], [0.2, true]]
            children: [{name: Lamp}]
            """
        );
        var (ear, lamp) = (root.Require<Ear>(), root.Children[0]);
        Assert.Equal((2, false), (ear.Level, lamp.IsActive));

        world.Run(0.15f);
        Assert.Equal((3.5, false), (Math.Round(ear.Level, 2), lamp.IsActive));

        world.Run(1);
        Assert.Equal(
            (4, true, "end", false),
            (ear.Level, lamp.IsActive, ear.Take(), root.Require<ClipPlayer>().IsPlaying)
        );
    }

    [Fact]
    public void The_last_marker_is_heard_although_the_clip_hides_its_own_object()
    {
        using var world = new TestWorld();
        var root = world.Spawn(
            """
            components:
              - Ear
              - ClipPlayer:
                  clip:
                    markers: [{name: Hear, argument: end, time: 0.2}]
                    tracks: {.active: [[0, true], [0.2, false]]}
            """
        );

        world.Run(1);

        Assert.Equal((false, "end"), (root.IsActive, root.Require<Ear>().Take()));
    }

    [Theory]
    [InlineData("Foot.position", "has no node \"Foot\"")]
    [InlineData("':Ear.volume'", "Ear has no number")]
    [InlineData("position", "expected \"Node.field\"")]
    public void A_track_that_names_nothing_is_a_fault_at_its_line(string channel, string message)
    {
        using var world = new TestWorld();

        var error = Assert.Throws<ContentException>(() =>
            world.Spawn($"components: [Ear, ClipPlayer: {{clip: {{tracks: {{\n  {channel}: [[0, 1]]}}}}}}]")
        );

        Assert.Equal(2, Assert.Single(error.Faults).Source.Line);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_grounded_foot_stays_planted_while_the_root_travels_and_the_knee_bends_forward()
    {
        using var world = new TestWorld();
        var root = world.Spawn(
            """
            components:
              - Animator:
                  movesItsObject: true
                  graph:
                    states:
                      Step:
                        clip:
                          grounded: [Plant.position]
                          poses:
                            - {time: 0, travel: 0, Hip.position: [0, 0.9, 0], Plant.position: [0, 0, 0.2]}
                            - {time: 1, travel: [0, 0, 0.4], Hip.position: [0, 0.6, 0]}
              - Limb: {end: "@foot", target: "@Plant", pole: "@pole"}
            children:
              - {id: Plant}
              - {id: pole, position: [0, 0.5, 3]}
              - name: Hip
                children: [{name: Knee, position: [0, -0.5, 0], children: [{id: foot, position: [0, -0.5, 0]}]}]
            """
        );
        var knee = root.FindChild("Hip/Knee")!;

        for (var step = 0; step < 60; step++)
        {
            world.Step();
            Near.Equal(new Vector3(0, 0, 0.2f), knee.Children[0].Transform.Position);
            Assert.True(knee.Transform.Position.Z > 0.25f);
        }

        Near.Equal(new Vector3(0, 0, 0.4f), root.Transform.Position);
    }

    [Fact]
    public void A_constraint_carried_out_of_an_animated_object_is_solved_by_its_own_animator_alone()
    {
        using var world = new TestWorld();
        var room = world.Spawn(
            """
            components:
              - Animator: {graph: {states: {Stand: {clip: {poses: [{time: 0, Mark.position: [0, 0, 1]}]}}}}}
            children:
              - {name: Mark}
              - name: Fencer
                components:
                  - Animator: {graph: {states: {Guard: {clip: {poses: [{time: 0, Hand.position: [0, 1, 0]}]}}}}}
                  - Tally
                children: [{name: Hand}]
            """
        );
        var fencer = room.FindChild("Fencer")!;
        var tally = fencer.Require<Tally>();
        world.Step();
        Assert.True(tally.Solved > 0);

        fencer.SetParent(null, keepWorldPose: true);
        tally.Solved = 0;
        for (var step = 0; step < 10; step++)
            world.Step();

        Assert.Equal(10, tally.Solved);
    }
}
