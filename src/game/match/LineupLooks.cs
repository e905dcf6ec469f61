using FutsalLima.Game.content.models;
using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// Dresses every man on the court as the one his side's lineup names, the keeper first: each
/// looks as his name has him, the same in every match, on either side.
/// </summary>
public sealed class LineupLooks : Component
{
    /// <summary>Each side's outfield players in lineup order after the keeper.</summary>
    public SceneObject?[] pemain = null!, lawan = null!;

    public SceneObject kiper = null!, kiperlawan = null!;

    public override void Start()
    {
        kontrolsemua state = kontrolsemua.FindIn(this)!;
        Dress(state.namapemaininti, kiper, pemain);
        Dress(state.namapemainlawan, kiperlawan, lawan);
    }

    private static void Dress(List<string> lineup, SceneObject keeper, SceneObject?[] outfield)
    {
        Wear(keeper, lineup, 0);
        for (int i = 0; i < outfield.Length; i++) Wear(outfield[i], lineup, i + 1);
    }

    // A lineup short of a name (a test's bare scene) dresses the man by his object's name instead.
    private static void Wear(SceneObject? player, List<string> lineup, int at)
    {
        if (player?.GetComponent<PlayerAppearance>() is not { } appearance) return;
        appearance.Wear(PlayerLook.Of(at < lineup.Count ? lineup[at] : player.Name));
    }
}
