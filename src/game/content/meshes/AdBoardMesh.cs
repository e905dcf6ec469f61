using System.Numerics;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.meshes.ArenaLayout;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// The advertising boards along the four inner faces, split into panels that each show one
/// advert. Tops and backs are dark: they take the vertex colour over an advert's pixels.
/// </summary>
internal static class AdBoardMesh
{
    private const float PanelLength = 4.8f;
    private static readonly Color Casing = new(0.12f, 0.12f, 0.13f);

    public static MeshData Build()
    {
        var b = new MeshBuilder("papan iklan");
        float t = BoardThickness;
        // Each run: its start and end along the face (left to right seen from the court), the facing
        // direction; the long sides run on behind the ends to close the corners.
        AddBoard(b, new(BoardRightX + t, BoardNearZ), new(BoardLeftX - t, BoardNearZ), Vector3.UnitZ, 0);
        AddBoard(b, new(BoardLeftX - t, BoardFarZ), new(BoardRightX + t, BoardFarZ), -Vector3.UnitZ, 3);
        AddBoard(b, new(BoardLeftX, BoardNearZ), new(BoardLeftX, BoardFarZ), Vector3.UnitX, 5);
        AddBoard(b, new(BoardRightX, BoardFarZ), new(BoardRightX, BoardNearZ), -Vector3.UnitX, 6);
        return b.Build();
    }

    private static void AddBoard(MeshBuilder b, Vector2 from, Vector2 to, Vector3 facing, int firstAdvert)
    {
        float length = Vector2.Distance(from, to);
        int panels = Math.Max(1, (int)MathF.Round(length / PanelLength));
        Vector3 start = new(from.X, 0f, from.Y), along = (new Vector3(to.X, 0f, to.Y) - start) / panels;
        Vector3 back = -facing * BoardThickness;
        float half = BoardHeight / 2f;
        for (int i = 0; i < panels; i++)
        {
            Vector3 centre = start + along * (i + 0.5f) + new Vector3(0f, half, 0f);
            (Vector2 min, Vector2 max) = AdBoardTextures.Cell((firstAdvert + i) % AdBoardTextures.Count);
            float width = along.Length();
            b.AddRect(centre, facing, Vector3.UnitY, width, BoardHeight, Color.White, min, max);
            Vector2 middle = (min + max) / 2f;
            b.AddRect(centre + back, -facing, Vector3.UnitY, width, BoardHeight, Casing, middle, middle);
            b.AddRect(centre + back / 2f + new Vector3(0f, half, 0f), Vector3.UnitY, facing, width, BoardThickness, Casing, middle, middle);
        }
    }
}
