using FutsalLima.Game.content.models;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.replay;

/// <summary>
/// What a replay shows: the ball, then the ten players (four outfield players a side and the
/// two goalkeepers), each as its object and its bones. Every one is a slot of the recording:
/// slot 0 is the ball, then for each player his object and his bones in skeleton order.
/// </summary>
public sealed class ReplayCast
{
    public const int SlotsPerFigure = 1 + HumanoidSkeleton.BoneCount;

    public required Transform Ball;
    public required MeshRenderer BallRenderer;
    public required SceneObject[] Figures;
    public required Transform[] Bones;

    public int SlotCount => 1 + Figures.Length * SlotsPerFigure;

    public static int FigureSlot(int figure) => 1 + figure * SlotsPerFigure;

    public static ReplayCast Of(Manager m)
    {
        var figures = new List<SceneObject>();
        for (int i = 0; i < 4; i++)
        {
            if (m.Players1[i] is { } h) figures.Add(h);
            if (m.Players2[i] is { } c) figures.Add(c);
        }
        figures.Add(m.Goal_Player_Team1.SceneObject);
        figures.Add(m.Goal_Player_Team2.SceneObject);
        var bones = new Transform[figures.Count * HumanoidSkeleton.BoneCount];
        for (int f = 0; f < figures.Count; f++)
        for (int b = 0; b < HumanoidSkeleton.BoneCount; b++)
            bones[f * HumanoidSkeleton.BoneCount + b] = figures[f].Transform.FindDescendant(HumanoidSkeleton.NameOf((Bone)b))
                                                        ?? throw new InvalidOperationException($"{figures[f].Name} has no bone {(Bone)b}.");
        return new ReplayCast
        {
            Ball = m.bola,
            BallRenderer = m.bolarenderer,
            Figures = figures.ToArray(),
            Bones = bones,
        };
    }
}
