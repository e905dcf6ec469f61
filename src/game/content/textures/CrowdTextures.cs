using System.Numerics;
using System.Runtime.CompilerServices;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The spectators' pictures: an atlas of fans on a clear ground, each cell as wide as a seat.
/// Four rows of seated fans, the same four rows again with the fans' arms up, a row of standing
/// ones, and a row of seated ones seen from behind, for the front rows a camera above the stand
/// looks down on. A card in the stands shows one cell.
/// </summary>
internal static class CrowdTextures
{
    private const int PixelsPerUnit = 50, Columns = 16, SeatedRows = 4;
    private const int CellWidth = 48, SeatedCellHeight = 120, StandingCellHeight = 150;

    /// <summary>The size of a card in world units.</summary>
    public const float FigureWidth = (float)CellWidth / PixelsPerUnit;
    public const float SeatedHeight = (float)SeatedCellHeight / PixelsPerUnit;
    public const float StandingHeight = (float)StandingCellHeight / PixelsPerUnit;

    private const int CheeringTop = SeatedRows * SeatedCellHeight;
    private const int StandingTop = 2 * CheeringTop, BehindTop = StandingTop + StandingCellHeight;
    private const int Width = CellWidth * Columns, Height = BehindTop + SeatedCellHeight;

    private static readonly FanView[] Views = Enum.GetValues<FanView>();

    public static TextureData Atlas { get; } = TextureData.Painted("penonton", Width, Height, Draw, mipmaps: true,
        tone: Color.FromHex(0x4A4450));

    /// <summary>How far down the atlas, in its uv, a seated fan's cell is the same fan cheering.</summary>
    public const float CheeringOffset = (float)CheeringTop / Height;

    /// <summary>How many different fans there are in a view.</summary>
    public static int Looks(FanView view) => view is FanView.Seated or FanView.SeatedCheering ? Columns * SeatedRows : Columns;

    /// <summary>The uv rectangle (top-left, bottom-right) of one look.</summary>
    public static (Vector2 Min, Vector2 Max) Cell(int look, FanView view)
    {
        (int left, int top, int height) = Place(look, view);
        return (new Vector2((float)left / Width, (float)top / Height), new Vector2((float)(left + CellWidth) / Width, (float)(top + height) / Height));
    }

    private static (int Left, int Top, int Height) Place(int look, FanView view) => view switch
    {
        FanView.Seated => (look % Columns * CellWidth, look / Columns * SeatedCellHeight, SeatedCellHeight),
        FanView.SeatedCheering => (look % Columns * CellWidth, CheeringTop + look / Columns * SeatedCellHeight, SeatedCellHeight),
        FanView.Standing => (look * CellWidth, StandingTop, StandingCellHeight),
        _ => (look * CellWidth, BehindTop, SeatedCellHeight),
    };

    private static TextureData Draw()
    {
        var t = new TextureData("penonton", Width, Height);
        (int Look, FanView View)[] cells = Views.SelectMany(v => Enumerable.Range(0, Looks(v)).Select(look => (look, v))).ToArray();
        Parallel.ForEach(cells, cell =>
        {
            // The fans seen from behind are the first seated ones.
            Spectator fan = Spectator.Pick(cell.Look, standing: cell.View == FanView.Standing);
            if (cell.View == FanView.SeatedCheering) fan = fan with { Pose = Pose.Cheering };
            DrawCell(t, SpectatorFigure.Layers(fan, fromBehind: cell.View == FanView.SeatedFromBehind), Place(cell.Look, cell.View));
        });
        return t;
    }

    // Painted while the first frame waits: compiled optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawCell(TextureData t, List<(FigureShape Shape, Color Colour)> layers, (int Left, int Top, int Height) cell)
    {
        float top = (float)cell.Height / PixelsPerUnit;
        var pixels = new Color[CellWidth * cell.Height];
        foreach ((FigureShape shape, Color colour) in layers)
        {
            // Only the pixels over the shape's box, and one more all round for its soft edge.
            (Vector2 min, Vector2 max) = shape.Bounds;
            int x0 = Math.Max(0, (int)MathF.Floor((min.X + FigureWidth / 2f) * PixelsPerUnit) - 1);
            int x1 = Math.Min(CellWidth - 1, (int)MathF.Ceiling((max.X + FigureWidth / 2f) * PixelsPerUnit) + 1);
            int y0 = Math.Max(0, (int)MathF.Floor((top - max.Y) * PixelsPerUnit) - 1);
            int y1 = Math.Min(cell.Height - 1, (int)MathF.Ceiling((top - min.Y) * PixelsPerUnit) + 1);
            for (int py = y0; py <= y1; py++)
                for (int px = x0; px <= x1; px++)
                {
                    var p = new Vector2((px + 0.5f) / PixelsPerUnit - FigureWidth / 2f, top - (py + 0.5f) / PixelsPerUnit);
                    float d = shape.Distance(p);
                    float cover = Math.Clamp(0.5f - d * PixelsPerUnit, 0f, 1f);
                    if (cover <= 0f) continue;
                    // Lit from above, so the feet in the shade of the row in front are darkest; and each
                    // part darkens towards its edge, so limbs stand out against the body.
                    float light = (0.72f + 0.28f * p.Y / top) * (1f - 0.3f * Paint.SmoothStep(-0.05f, 0f, d));
                    int i = py * CellWidth + px;
                    pixels[i] = Paint.Over(Paint.Shade(colour, light).WithAlpha(cover), pixels[i]);
                }
        }
        for (int py = 0; py < cell.Height; py++)
            for (int px = 0; px < CellWidth; px++)
                Paint.Set(t, cell.Left + px, cell.Top + py, pixels[py * CellWidth + px]);
    }
}
