/*
 * Gathers the board meshes' corners from a running match scene, works out each one's visible
 * lightness, and compares the backs with the top edges. Corner positions are set against the court
 * centre with no transform applied, so the test relies on the meshes holding court coordinates.
 */
using System.Numerics;
using FutsalLima.Platform.Rendering;
using FutsalLima.Tests.Game;

namespace FutsalLima.Tests.Content;

/// <summary>The advertising boards as the camera sees them from behind the near side.</summary>
public class AdBoardLookTests
{
    private static readonly Vector3 CourtCentre = new(-4.5f, 0f, 9f);

    /// <summary>Every corner of the boards' surfaces with its facing and the colour it shows: its own times its picture's (the boards are unlit).</summary>
    private static IEnumerable<(Vector3 Normal, Vector3 At, float Lightness)> Corners(MatchScene s)
    {
        foreach (MeshRenderer r in s.Host.Runtime.FindComponents<MeshRenderer>())
        {
            if (r.Mesh is not { } mesh || !mesh.Name.Contains("papan iklan") || r.Material is not { } material) continue;
            for (int i = 0; i < mesh.Positions.Length; i++)
            {
                // A mesh without vertex colours counts as white, leaving the material's colour
                // unchanged.
                Color c = (mesh.Colors?[i] ?? Color.White) * material.Color;
                if (material.MainTexture is { } picture) c *= Texel(picture, mesh.Uvs[i]);
                yield return (mesh.Normals[i], mesh.Positions[i], (c.R + c.G + c.B) / 3f);
            }
        }
    }

    private static Color Texel(TextureData picture, Vector2 uv)
    {
        // The clamp matters at the far edge: with a width of 256, a coordinate of 1.0 gives 256,
        // one past the last column, and becomes 255.
        int x = Math.Clamp((int)(uv.X * picture.Width), 0, picture.Width - 1), y = Math.Clamp((int)(uv.Y * picture.Height), 0, picture.Height - 1);
        int at = (y * picture.Width + x) * 4;
        byte[] rgba = picture.Rgba;
        return new Color(rgba[at] / 255f, rgba[at + 1] / 255f, rgba[at + 2] / 255f);
    }

    [Fact]
    public void The_boards_backs_are_dark_grey_with_a_lit_top_edge_not_a_black_band()
    {
        using var s = new MatchScene();
        var corners = Corners(s).ToList();
        // A back is an upright face whose normal points away from the court centre, hence the
        // positive dot product.
        var backs = corners.Where(c => MathF.Abs(c.Normal.Y) < 0.1f && Vector3.Dot(c.Normal, c.At - CourtCentre) > 0f).Select(c => c.Lightness).ToList();
        var tops = corners.Where(c => c.Normal.Y > 0.9f).Select(c => c.Lightness).ToList();

        // Assert.All passes on an empty list, and Max would throw on one.
        Assert.NotEmpty(backs);
        Assert.All(backs, l => Assert.InRange(l, 0.2f, 0.5f));
        Assert.All(tops, l => Assert.True(l > backs.Max() + 0.2f, $"a top edge at {l:F2} against backs up to {backs.Max():F2}"));
    }
}
