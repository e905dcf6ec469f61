using System.Numerics;
using FutsalLima.Desktop.Devices;

namespace FutsalLima.Tests.Desktop;

public sealed class StickInputTest
{
    [Theory]
    [InlineData(0.2f, 0f, 0f, 0f)]          // inside the dead zone: no push
    [InlineData(0f, -0.25f, 0f, 0f)]        // on its edge: still none
    [InlineData(0.625f, 0f, 0.5f, 0f)]      // halfway from the edge to full: half a push
    [InlineData(0f, 1f, 0f, 1f)]            // full
    [InlineData(0.9f, 0.9f, 0.70710677f, 0.70710677f)] // past full on a diagonal: held to length 1
    public void The_dead_zone_is_cut_out_and_the_rest_stretched_to_full(float x, float y, float expectedX, float expectedY)
    {
        Vector2 push = StickInput.WithoutDeadZone(new Vector2(x, y));

        Assert.Equal(expectedX, push.X, 0.0001f);
        Assert.Equal(expectedY, push.Y, 0.0001f);
    }

    [Fact]
    public void Keys_win_over_the_stick_with_a_normalised_push_and_whole_axes()
    {
        (Vector2 push, float horizontal, float vertical) = StickInput.Combine(new Vector2(1f, 1f), new Vector2(-0.5f, 0f));

        Assert.Equal(1f, push.Length(), 0.0001f);
        Assert.Equal(1f, horizontal);
        Assert.Equal(1f, vertical);
    }

    [Fact]
    public void Without_keys_the_stick_is_both_push_and_axes()
    {
        var stick = new Vector2(-0.3f, 0.4f);

        (Vector2 push, float horizontal, float vertical) = StickInput.Combine(Vector2.Zero, stick);

        Assert.Equal(stick, push);
        Assert.Equal(-0.3f, horizontal);
        Assert.Equal(0.4f, vertical);
    }
}
