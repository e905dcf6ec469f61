using System.Numerics;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Content;

public class ContentTests
{
    private static readonly Dictionary<string, Func<IReadOnlyList<MeshData>>> Meshes = new()
    {
        ["floor"] = () => [CourtMeshes.Floor],
        ["goal frame"] = () => [CourtMeshes.GoalFrame],
        ["goal net"] = () => [CourtMeshes.GoalNet],
        ["ad boards"] = () => [CourtMeshes.AdBoards, CourtMeshes.AdBoardCasing],
        ["stands"] = () => [CourtMeshes.Stands],
        ["crowd"] = () => CourtMeshes.Crowd,
        ["ball"] = () => [PropMeshes.Ball],
        ["cone marker"] = () => [PropMeshes.ConeMarker],
        ["box"] = () => [PropMeshes.Box],
        ["quad"] = () => [PropMeshes.Quad],
    };

    public static TheoryData<string> MeshNames => new(Meshes.Keys);

    [Fact]
    public void Crests_are_the_twelve_clubs_by_name()
    {
        Assert.Equal(12, Clubs.Names.Distinct().Count());
        Assert.Equal(Clubs.Names, Clubs.Crests.Select(c => c.Name));
    }

    [Theory]
    [InlineData("kits", 11, 256, 256)]
    [InlineData("balls", 3, 256, 128)]
    [InlineData("floors", 6, 2048, 1434)]
    [InlineData("crests", 12, 256, 256)]
    [InlineData("numbers", 99, 64, 64)]
    public void Textures_have_their_documented_sizes(string group, int count, int width, int height)
    {
        IReadOnlyList<TextureData> textures = group switch
        {
            "kits" => KitTextures.All,
            "balls" => BallTextures.All,
            "floors" => ArenaTextures.Floors,
            "crests" => Clubs.Crests,
            _ => Enumerable.Range(1, 99).Select(KitTextures.Number).ToArray(),
        };
        Assert.Equal(count, textures.Count);
        Assert.All(textures, t => Assert.Equal((width, height), (t.Width, t.Height)));
        // Reading the pixels paints the picture, which must come out the size promised.
        Assert.All(textures, t => Assert.Equal(width * height * 4, t.Rgba.Length));
    }

    [Fact]
    public void Kits_are_named_by_index() =>
        Assert.Equal(Enumerable.Range(0, 11).Select(i => $"kit{i}"), KitTextures.All.Select(k => k.Name));

    [Fact]
    public void Shirt_numbers_are_light_digits_on_a_clear_square()
    {
        TextureData eight = KitTextures.Number(8);
        Assert.Equal(0, Pixel(eight, 0, 0).A);
        Assert.Contains(Enumerable.Range(0, 64 * 64), i => Pixel(eight, i % 64, i / 64) is { A: > 0.99f, R: > 0.95f, G: > 0.95f, B: > 0.95f });
    }

    [Theory]
    [InlineData(-4.5f, 0f, true)]        // halfway line
    [InlineData(1.2f, 9f, true)]         // centre circle
    [InlineData(-4.5f, 9f, true)]        // centre spot, over the logo
    [InlineData(-31.1f, 6f, true)]       // straight edge of the human side's penalty area
    [InlineData(22.1f, 12f, true)]       // and of the computer side's
    [InlineData(-34.439f, -5.061f, true)] // the area's arc round the near post, halfway along
    [InlineData(-23.5f, 9f, true)]       // second penalty spot
    [InlineData(14.5f, 9f, true)]
    [InlineData(-20f, -9.875f, true)]    // near touchline
    [InlineData(10f, 27.875f, true)]     // far touchline
    [InlineData(-42.375f, 20f, true)]    // goal line
    [InlineData(5f, -10.6f, true)]       // substitution tick, reaching off the court
    [InlineData(-24f, 0f, false)]        // middle of a half
    [InlineData(15f, 20f, false)]
    [InlineData(-36f, 9f, false)]        // inside the penalty area
    [InlineData(-2f, 13f, false)]        // inside the centre circle, clear of the logo
    [InlineData(-55f, 9f, false)]        // run-off behind the goal
    public void Floor_markings_lie_where_the_court_says(float x, float z, bool marked)
    {
        for (int look = 0; look < 6; look++)
        {
            TextureData floor = ArenaTextures.Floors[look];
            int col = (int)((x + 66f) / 123f * floor.Width), row = (int)((z + 34f) / 86f * floor.Height);
            Color line = look == 5 ? Color.FromHex(0xF3C81C) : Color.White;
            float difference = MaxChannelDifference(Pixel(floor, col, row), line);
            if (marked) Assert.True(difference < 0.15f, $"look {look}: no line at ({x}, {z})");
            else Assert.True(difference > 0.25f, $"look {look}: a line at ({x}, {z})");
        }
    }

    [Theory]
    [MemberData(nameof(MeshNames))]
    public void Meshes_are_well_formed_and_face_their_normals(string name)
    {
        foreach (MeshData m in Meshes[name]())
        {
            Assert.InRange(m.Positions.Length, 3, 65535);
            Assert.All(m.Indices, i => Assert.True(i < m.Positions.Length));
            Assert.All(m.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
            for (int t = 0; t < m.Indices.Length; t += 3)
            {
                int a = m.Indices[t], b = m.Indices[t + 1], c = m.Indices[t + 2];
                // Clockwise seen from the front in the left-handed world: this cross product points at the viewer.
                Vector3 front = Vector3.Cross(m.Positions[b] - m.Positions[a], m.Positions[c] - m.Positions[a]);
                if (front.Length() < 1e-6f) continue;
                Assert.True(Vector3.Dot(front, m.Normals[a] + m.Normals[b] + m.Normals[c]) > 0f, $"{m.Name}: triangle {t / 3} faces away from its normals");
            }
        }
    }

    [Fact]
    public void Box_faces_are_clockwise_seen_from_outside()
    {
        MeshData box = PropMeshes.Box;
        var triangles = Enumerable.Range(0, box.Indices.Length / 3)
            .Select(t => (A: box.Positions[box.Indices[3 * t]], B: box.Positions[box.Indices[3 * t + 1]], C: box.Positions[box.Indices[3 * t + 2]]))
            .ToArray();
        Assert.All(triangles, tri =>
        {
            Vector3 centre = (tri.A + tri.B + tri.C) / 3f;
            Assert.True(Vector3.Dot(Vector3.Cross(tri.B - tri.A, tri.C - tri.A), centre) > 0f);
        });

        // Seen from (0, 0, -5) looking along +z, x is to the right and y up: the -z face must turn clockwise.
        Assert.All(triangles.Where(tri => tri.A.Z < -0.49f && tri.B.Z < -0.49f && tri.C.Z < -0.49f), tri =>
        {
            float turn = (tri.B.X - tri.A.X) * (tri.C.Y - tri.A.Y) - (tri.C.X - tri.A.X) * (tri.B.Y - tri.A.Y);
            Assert.True(turn < 0f);
        });
    }

    [Fact]
    public void Floor_reaches_under_the_first_riser_with_the_planes_texture()
    {
        MeshData floor = CourtMeshes.Floor;
        Assert.All(floor.Normals, n => Assert.Equal(Vector3.UnitY, n));
        for (int i = 0; i < floor.Positions.Length; i++)
        {
            Vector3 p = floor.Positions[i];
            Assert.Equal(0f, p.Y);
            Assert.Equal(new Vector2((p.X + 66f) / 123f, (p.Z + 34f) / 86f), floor.Uvs[i]);
        }
        // Past the stands' first riser all round, so no gap shows at its foot, yet inside the picture.
        (float minX, float maxX, float minZ, float maxZ) = ArenaLayout.Rectangle(0f);
        Assert.InRange(floor.Positions.Min(p => p.X), -66f, minX - 0.1f);
        Assert.InRange(floor.Positions.Max(p => p.X), maxX + 0.1f, 57f);
        Assert.InRange(floor.Positions.Min(p => p.Z), -34f, minZ - 0.1f);
        Assert.InRange(floor.Positions.Max(p => p.Z), maxZ + 0.1f, 52f);
    }

    [Theory]
    [InlineData(-25f, -10f)] // first half: camera over the near stands, looking at the near touchline
    [InlineData(45f, 28f)]   // second half, from the far side
    public void Surroundings_stay_below_the_camera_sight_line_to_the_touchline(float cameraZ, float touchlineZ)
    {
        const float CameraY = 30f;
        IEnumerable<Vector3> surroundings = CourtMeshes.Crowd.Append(CourtMeshes.Stands).Append(CourtMeshes.AdBoards).SelectMany(m => m.Positions);
        foreach (Vector3 p in surroundings)
        {
            // Only what stands between the camera and the touchline, along the court's length.
            float t = (p.Z - touchlineZ) / (cameraZ - touchlineZ);
            if (t <= 0f || t >= 1f || p.X < -42.5f || p.X > 33.5f) continue;
            Assert.True(p.Y < CameraY * t, $"{p} blocks the view");
        }
    }

    [Fact]
    public void The_balls_distant_version_is_a_coarser_sphere_of_its_size()
    {
        MeshData ball = PropMeshes.Ball, distant = Assert.IsType<MeshData>(PropMeshes.Ball.Distant);

        Assert.InRange(distant.Indices.Length, 3, ball.Indices.Length / 4);
        Assert.All(distant.Positions, p => Assert.Equal(PropMeshes.BallRadius, p.Length(), 4));
        // Its widest points are the full ball's, so it is drawn the same size, resting on the floor alike.
        Assert.Equal(ball.Positions.Aggregate(Vector3.Max), distant.Positions.Aggregate(Vector3.Max));
        Assert.Equal(ball.Positions.Aggregate(Vector3.Min), distant.Positions.Aggregate(Vector3.Min));
    }

    [Fact]
    public void Crowd_is_dense_but_within_its_triangle_budget() =>
        Assert.InRange(CourtMeshes.Crowd.Sum(m => m.Indices.Length / 3), 6000, 17000);

    [Fact]
    public void Crowd_cards_are_laid_nearest_first_so_the_depth_test_spares_those_behind()
    {
        // Seen from the court, the front rows come first; seen from behind, the back rows. The rows
        // climb away from the court, so a card's lowest corner tells its row.
        float courtSide = float.MinValue, behind = float.MaxValue;
        foreach (MeshData m in CourtMeshes.Crowd)
            for (int t = 0; t < m.Indices.Length; t += 3)
            {
                Vector3 a = m.Positions[m.Indices[t]], b = m.Positions[m.Indices[t + 1]], c = m.Positions[m.Indices[t + 2]];
                Vector3 centre = (a + b + c) / 3f, normal = m.Normals[m.Indices[t]];
                float floor = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
                if (normal.X * (-4.5f - centre.X) + normal.Z * (9f - centre.Z) > 0f)
                {
                    Assert.True(floor >= courtSide - 1e-3f, $"{m.Name}: triangle {t / 3} is nearer the court than the one before");
                    courtSide = floor;
                }
                else
                {
                    Assert.True(floor <= behind + 1e-3f, $"{m.Name}: triangle {t / 3} is further from the court than the one before");
                    behind = floor;
                }
            }
    }

    [Theory]
    [InlineData(nameof(FanView.Seated))]
    [InlineData(nameof(FanView.Standing))]
    [InlineData(nameof(FanView.SeatedFromBehind))]
    [InlineData(nameof(FanView.SeatedCheering))]
    public void Every_fan_is_painted_inside_its_cell(string viewName)
    {
        FanView view = Enum.Parse<FanView>(viewName);
        TextureData atlas = CrowdTextures.Atlas;
        for (int look = 0; look < CrowdTextures.Looks(view); look++)
        {
            (Vector2 min, Vector2 max) = CrowdTextures.Cell(look, view);
            int x0 = (int)MathF.Round(min.X * atlas.Width), x1 = (int)MathF.Round(max.X * atlas.Width) - 1;
            int y0 = (int)MathF.Round(min.Y * atlas.Height), y1 = (int)MathF.Round(max.Y * atlas.Height) - 1;
            // Clear all round the edge, so no fan is cut off or bleeds into the next cell.
            for (int x = x0; x <= x1; x++) Assert.Equal(0f, Pixel(atlas, x, y0).A + Pixel(atlas, x, y1).A);
            for (int y = y0; y <= y1; y++) Assert.Equal(0f, Pixel(atlas, x0, y).A + Pixel(atlas, x1, y).A);
            Assert.Contains(Enumerable.Range(y0, y1 - y0 + 1), y => Pixel(atlas, (x0 + x1) / 2, y).A > 0.99f);
        }
    }

    [Fact]
    public void A_seated_fan_cheering_is_the_same_look_one_offset_down_the_atlas()
    {
        // The crowd's program swaps a seated card to its fan cheering by this offset alone.
        for (int look = 0; look < CrowdTextures.Looks(FanView.Seated); look++)
        {
            (Vector2 min, Vector2 max) = CrowdTextures.Cell(look, FanView.Seated);
            (Vector2 upMin, Vector2 upMax) = CrowdTextures.Cell(look, FanView.SeatedCheering);
            Assert.Equal((min.X, max.X), (upMin.X, upMax.X));
            Assert.Equal(min.Y + CrowdTextures.CheeringOffset, upMin.Y, 1e-5f);
            Assert.Equal(max.Y + CrowdTextures.CheeringOffset, upMax.Y, 1e-5f);
        }
    }

    [Fact]
    public void Drawn_text_spans_its_measured_width()
    {
        var t = new TextureData("tulisan", 200, 40);
        PixelFont.Draw(t, "GM 10", 5, 5, 3, Color.White);
        int[] lit = Enumerable.Range(0, t.Width).Where(x => Enumerable.Range(0, t.Height).Any(y => Pixel(t, x, y).A > 0f)).ToArray();
        Assert.Equal(5, lit.Min());
        Assert.Equal(PixelFont.MeasureWidth("GM 10", 3), lit.Max() - lit.Min() + 1);
    }

    private static Color Pixel(TextureData t, int x, int y)
    {
        int i = (y * t.Width + x) * 4;
        return Color.FromBytes(t.Rgba[i], t.Rgba[i + 1], t.Rgba[i + 2], t.Rgba[i + 3]);
    }

    private static float MaxChannelDifference(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
}
