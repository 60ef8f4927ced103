/*
 * Checks a fading sign against the camera on top of the stack, turned by three different angles.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class CameraFacingBillboardTests : CameraRigTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 0.5f)]
    [InlineData(90, 0)]
    public void A_fading_sign_turns_to_the_camera_and_shrinks_as_it_is_seen_edge_on(float degreesOff, float scale)
    {
        // The sign's front faces the camera that looks along +z, turned by that much.
        var sign = World.Spawn("rotation: [0, 180, 0]\nscale: 2\ncomponents: [CameraFacingBillboard: {fade: true}]");
        var camera = Spawn($"rotation: [0, {degreesOff}, 0]\ncomponents: [Camera]");
        Stack.Push(camera);
        World.Step(2);

        // The factor is the cosine of the angle, applied to the sign's own scale of 2: at 60
        // degrees 2 * 0.5 = 1, at 90 degrees 0.
        Assert.Equal(2 * scale, sign.Transform.LocalScale.X, 3);
        Assert.True(Vector3.Dot(sign.Transform.Forward, -camera.Transform.Forward) > 0.999f);
    }
}
