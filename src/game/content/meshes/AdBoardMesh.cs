using System.Numerics;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.meshes.ArenaLayout;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// The advertising boards along the four inner faces, split into panels that each show one
/// advert, and their casing: backs of dark grey and tops that catch the hall's light, so the
/// near boards seen from behind read as boards, not as a black band.
/// </summary>
internal static class AdBoardMesh
{
    private const float PanelLength = 4.8f;
    private static readonly Color Back = new(0.3f, 0.31f, 0.33f);
    private static readonly Color Top = new(0.8f, 0.81f, 0.83f);

    /// <summary>The adverts' faces, towards the court.</summary>
    public static MeshData Build() => Runs("papan iklan", AddFaces);

    /// <summary>The backs and tops, drawn in their own colours.</summary>
    public static MeshData BuildCasing() => Runs("punggung papan iklan", AddCasing);

    private static MeshData Runs(string name, Action<MeshBuilder, Vector3, Vector3, Vector3, float, int> panel)
    {
        var b = new MeshBuilder(name);
        float t = BoardThickness;
        // Each run: its start and end along the face (left to right seen from the court), the facing
        // direction; the long sides run on behind the ends to close the corners.
        AddBoard(b, new(BoardRightX + t, BoardNearZ), new(BoardLeftX - t, BoardNearZ), Vector3.UnitZ, 0, panel);
        AddBoard(b, new(BoardLeftX - t, BoardFarZ), new(BoardRightX + t, BoardFarZ), -Vector3.UnitZ, 3, panel);
        AddBoard(b, new(BoardLeftX, BoardNearZ), new(BoardLeftX, BoardFarZ), Vector3.UnitX, 5, panel);
        AddBoard(b, new(BoardRightX, BoardFarZ), new(BoardRightX, BoardNearZ), -Vector3.UnitX, 6, panel);
        return b.Build();
    }

    private static void AddBoard(MeshBuilder b, Vector2 from, Vector2 to, Vector3 facing, int firstAdvert,
        Action<MeshBuilder, Vector3, Vector3, Vector3, float, int> panel)
    {
        float length = Vector2.Distance(from, to);
        int panels = Math.Max(1, (int)MathF.Round(length / PanelLength));
        Vector3 start = new(from.X, 0f, from.Y), along = (new Vector3(to.X, 0f, to.Y) - start) / panels;
        for (int i = 0; i < panels; i++)
            panel(b, start + along * (i + 0.5f) + new Vector3(0f, BoardHeight / 2f, 0f), facing, along, along.Length(), firstAdvert + i);
    }

    private static void AddFaces(MeshBuilder b, Vector3 centre, Vector3 facing, Vector3 along, float width, int advert)
    {
        (Vector2 min, Vector2 max) = AdBoardTextures.Cell(advert % AdBoardTextures.Count);
        b.AddRect(centre, facing, Vector3.UnitY, width, BoardHeight, Color.White, min, max);
    }

    private static void AddCasing(MeshBuilder b, Vector3 centre, Vector3 facing, Vector3 along, float width, int advert)
    {
        Vector3 back = -facing * BoardThickness;
        b.AddRect(centre + back, -facing, Vector3.UnitY, width, BoardHeight, Back);
        b.AddRect(centre + back / 2f + new Vector3(0f, BoardHeight / 2f, 0f), Vector3.UnitY, facing, width, BoardThickness, Top);
    }
}
