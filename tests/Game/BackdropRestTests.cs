using System.Numerics;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Game;

/// <summary>
/// The court behind the front-end screens glides as a screen opens, then comes to rest and
/// says so, so a screen left alone is a still picture the window need not draw again.
/// </summary>
public sealed class BackdropRestTests
{
    [Theory]
    [InlineData("menu")]
    [InlineData("pilihlapangan")]
    [InlineData("formasipemain")]
    public void The_court_behind_a_screen_glides_then_rests(string scene)
    {
        using var front = new FrontEnd();
        if (scene != "menu") front.Open(scene);
        GameHost host = front.Host;
        Camera camera = host.Component<Camera>();
        Vector3 opening = camera.Transform.Position;
        host.RunSeconds(1f);
        Assert.NotEqual(opening, camera.Transform.Position);
        Assert.False(camera.Still);

        host.RunSeconds(5f);
        Assert.True(camera.Still);
        (Vector3 place, Quaternion turn) = (camera.Transform.Position, camera.Transform.Rotation);
        for (int i = 0; i < 120; i++)
        {
            host.Frame();
            Assert.Equal(place, camera.Transform.Position);
            Assert.Equal(turn, camera.Transform.Rotation);
        }
    }
}
