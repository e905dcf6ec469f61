/*
 * Checks the matrices that draw the ball at its shown size and lay the blob shadows on the floor.
 * ShadowDraws.Place returns a shadow's world matrix and darkness for where its object is at the
 * moment of the call, so a test can move the ball in a MatchScene and place the shadow again
 * without running a frame. SurfacePrograms.ToLight points towards the light, so a negative dot
 * product with it means away from the lamp.
 */
using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Game.content.meshes;
using FutsalLima.Platform.Rendering;
using FutsalLima.Tests.Game;

namespace FutsalLima.Tests.Desktop;

public sealed class ShadowAndBallLookTest
{
    [Fact]
    public void The_ball_is_drawn_smaller_touching_the_floor_where_its_body_does()
    {
        MeshBounds bounds = MeshBounds.Of(PropMeshes.Ball.Positions);
        Matrix4x4 resting = Matrix4x4.CreateTranslation(3f, PropMeshes.BallRadius, -2f);

        Matrix4x4 shown = SceneRenderer.ShrunkOntoFloor(resting, bounds, PropMeshes.BallShownScale);

        (Vector3 centre, float radius) = bounds.Placed(shown);
        Assert.Equal(PropMeshes.BallRadius * PropMeshes.BallShownScale, radius, 3);
        // Shrinking about the centre alone would leave the ball hovering by BallRadius * (1 -
        // BallShownScale); its lowest point must come back to 0.
        Assert.Equal(0f, centre.Y - radius, 3);
        Assert.Equal((3f, -2f), (centre.X, centre.Z));
    }

    [Fact]
    public void A_balls_shadow_slides_away_from_the_lamp_and_fades_as_it_rises()
    {
        using var match = new MatchScene();
        BlobShadow shadow = match.Ball.SceneObject.GetComponent<BlobShadow>()!;
        var floorSpot = new Vector3(0f, PropMeshes.BallRadius, 9f);

        match.Ball.SceneObject.Position = floorSpot;
        (Matrix4x4 onFloor, float darkOnFloor) = ShadowDraws.Place(shadow);
        match.Ball.SceneObject.Position = floorSpot + new Vector3(0f, 4f, 0f);
        (Matrix4x4 inAir, float darkInAir) = ShadowDraws.Place(shadow);

        Vector3 under = onFloor.Translation, away = inAir.Translation;
        // At rest the shadow has no slide at all, which makes its place the starting point for
        // measuring the slide in the air.
        Assert.Equal((floorSpot.X, floorSpot.Z), (under.X, under.Z));
        // Along the floor the way the light runs: away from the lamps over the -x end.
        Vector2 slide = new Vector2(away.X - under.X, away.Z - under.Z);
        Vector2 lightAcross = new(SurfacePrograms.ToLight.X, SurfacePrograms.ToLight.Z);
        Assert.True(Vector2.Dot(slide, lightAcross) < 0f);
        Assert.True(slide.Length() > 1f);
        Assert.True(inAir.M11 > onFloor.M11, "a high ball's shadow spreads");
        Assert.True(darkInAir < darkOnFloor, "and pales");
    }

    [Fact]
    public void A_players_shadow_lies_at_his_feet_stretched_away_from_the_lamp()
    {
        using var match = new MatchScene();
        // The ball's shadow is told apart by its RestHeight; one without it belongs to a player.
        BlobShadow shadow = match.Host.Runtime.FindComponents<BlobShadow>().First(s => s.RestHeight == null);
        Vector3 feet = shadow.Transform.Position;

        (Matrix4x4 world, float darkness) = ShadowDraws.Place(shadow);

        Vector3 centre = world.Translation;
        Vector2 offset = new(centre.X - feet.X, centre.Z - feet.Z);
        Assert.True(Vector2.Dot(offset, new Vector2(SurfacePrograms.ToLight.X, SurfacePrograms.ToLight.Z)) < 0f);
        // The upper bound keeps the shadow's centre within one radius of the feet, so that it
        // still touches them.
        Assert.InRange(offset.Length(), 0.1f, shadow.Radius);
        // The matrix rows are where the local x and z axes end up, so their lengths give the
        // stretch along each whatever way the shadow is turned; M11 alone would change with the
        // turn.
        float along = new Vector3(world.M11, world.M12, world.M13).Length(), across = new Vector3(world.M31, world.M32, world.M33).Length();
        Assert.True(along > across);
        Assert.True(darkness >= 0.5f);
    }
}
