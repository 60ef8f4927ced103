/*
 * Checks that recorded move points are stored relative to the fencer's pose and come back to the
 * same world points when AttackMoveDataConverted lays them out from that pose.
 */
using System.Numerics;
using S;

namespace Tavrel.Tests.Battle;

public sealed class MoveFrameSpaceTests
{
    [Fact]
    public void A_point_in_front_of_a_fencer_facing_along_the_piste_is_stored_straight_ahead()
    {
        // A yaw of 90 turns forward onto the world's x axis. The point is off by (1, 1, 0), one
        // ahead and one up, so its local form is (0, 1, 1).
        var pose = (Position: new Vector3(-1.5f, 0.755f, 0.518f), Rotation: Rotations.FromEuler(0, 90, 0));

        var stored = VectorUtils.InverseTransformPoint(
            pose.Position,
            pose.Rotation,
            Vector3.One,
            new(-0.5f, 1.755f, 0.518f)
        );

        Near.Equal(new Vector3(0, 1, 1), stored);
    }

    /// <summary>
    /// The poses cover no turn, both facings along x and an oblique angle with a negative height.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-1.5f, 0.755f, 0.518f, 90)]
    [InlineData(1.5f, 0.755f, 0.518f, 270)]
    [InlineData(3, -2, 7, 33)]
    public void A_recorded_frame_laid_back_from_the_same_pose_gives_the_same_world_points(
        float x,
        float y,
        float z,
        float yaw
    )
    {
        var (position, rotation) = (new Vector3(x, y, z), Rotations.FromEuler(0, yaw, 0));
        // Five different points, one for each field, so that two fields swapped on the way would
        // be noticed.
        Vector3[] world =
        [
            new(0.1f, 1.2f, 1.75f),
            new(-2, 0, 0.3f),
            new(4, 1.58f, 0),
            new(0, 1.15f, 0.05f),
            new(1, 2, 3),
        ];
        var frame = new MoveFrameData
        {
            WeaponRootPos = Store(world[0]),
            WeaponTipPos = Store(world[1]),
            AttackerPos = Store(world[2]),
            HeadCollisionPos = Store(world[3]),
            ChestCollisionPos = Store(world[4]),
        };

        var laid = new AttackMoveDataConverted(position, rotation, frame);

        Near.Equal(world[0], laid.WeaponRootPos);
        Near.Equal(world[1], laid.WeaponTipPos);
        Near.Equal(world[2], laid.AttackerPos);
        Near.Equal(world[3], laid.HeadHitBoxPos);
        Near.Equal(world[4], laid.ChestHitBoxPos);

        // Turns a world point into the pose's own space at scale one, then into the stored vector
        // type.
        Vect3 Store(Vector3 point) =>
            VectorUtils.ToProtobufV3(VectorUtils.InverseTransformPoint(position, rotation, Vector3.One, point));
    }
}
