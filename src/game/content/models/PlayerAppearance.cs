using System.Numerics;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>
/// The parts of a player's model that make him himself: his own skin and hair materials, his
/// cut of hair, his body's height, and his stride's phase and pace.
/// </summary>
public sealed class PlayerAppearance : Component
{
    public Material Skin = null!, Hair = null!;
    public MeshRenderer HairRenderer = null!;
    public Transform Body = null!;

    /// <summary>Dresses him in a look: grown about his soles, so a tall man and a short one both stand on the floor.</summary>
    public void Wear(PlayerLook look)
    {
        Skin.Color = look.Skin;
        Hair.Color = look.Hair;
        HairRenderer.Mesh = HeadMeshes.HairCut(look.HairCut);
        Body.LocalScale = new Vector3(look.Height);
        Body.LocalPosition = new Vector3(0f, HumanoidSkeleton.Floor * (1f - look.Height), 0f);
        if (GetComponent<AnimationPlayer>() is { } anim)
        {
            anim.LoopPhase = look.Phase;
            anim.Pace = look.Pace;
        }
    }
}
