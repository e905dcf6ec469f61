using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>
/// Dresses a player's object in a jointed body: one child object per bone, carrying one
/// mesh for each material on it, so that a clip turning the bones bends the limbs at the
/// joints in as few draw calls as the materials allow. The Neck bone carries nothing: the
/// neck is part of the head.
/// </summary>
public static class HumanoidModel
{
    public static IReadOnlyList<string> BoneNames => HumanoidSkeleton.BoneNames;

    /// <summary>
    /// Builds the body under root: feet at local y -1 (the floor when root sits at y 1), top
    /// of the head at about local y 2, facing local +z.
    /// </summary>
    public static void Build(SceneObject root, HumanoidLook look, bool goalkeeper)
    {
        // The skeleton hangs from a body that a player's own height scales about his soles.
        SceneObject body = root.Runtime.CreateObject(BodyName, root);
        var bones = new SceneObject[HumanoidSkeleton.BoneCount];
        foreach (Bone bone in Enum.GetValues<Bone>())
        {
            Bone? parent = HumanoidSkeleton.ParentOf(bone);
            SceneObject o = root.Runtime.CreateObject(HumanoidSkeleton.NameOf(bone), parent is { } p ? bones[(int)p] : body);
            o.Transform.LocalPosition = HumanoidSkeleton.RestPosition(bone);
            bones[(int)bone] = o;
        }
        MeshRenderer Part(Bone bone, string name, MeshData mesh, Material material)
        {
            var r = root.Runtime.CreateObject(name, bones[(int)bone]).AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.Material = material;
            return r;
        }

        Part(Bone.Hips, "celana", TorsoMeshes.Shorts, look.Shorts);
        Part(Bone.Spine, "baju perut", TorsoMeshes.ShirtBelly, look.Shirt);
        Part(Bone.Chest, "baju dada", TorsoMeshes.ShirtChest, look.Shirt);
        Part(Bone.Chest, "nomor", TorsoMeshes.Number, look.Number);
        Part(Bone.Head, "kepala", HeadMeshes.Head, look.Skin);
        MeshRenderer hair = Part(Bone.Head, "rambut", HeadMeshes.Hair, look.Hair);

        foreach (bool right in new[] { false, true })
        {
            Bone upperArm = right ? Bone.UpperArmR : Bone.UpperArmL;
            Bone lowerArm = right ? Bone.LowerArmR : Bone.LowerArmL;
            Bone hand = right ? Bone.HandR : Bone.HandL;
            Bone thigh = right ? Bone.ThighR : Bone.ThighL;
            Bone shin = right ? Bone.ShinR : Bone.ShinL;
            Bone foot = right ? Bone.FootR : Bone.FootL;
            if (goalkeeper)
            {
                Part(upperArm, "lengan baju", ArmMeshes.LongSleeveUpper(right), look.Shirt);
                Part(lowerArm, "lengan baju bawah", ArmMeshes.LongSleeveLower(right), look.Shirt);
                Part(hand, "sarung tangan", right ? ArmMeshes.GloveRight : ArmMeshes.GloveLeft, look.Boots);
                Part(thigh, "celana panjang", LegMeshes.TrouserThigh, look.Shorts);
                Part(shin, "celana panjang bawah", LegMeshes.TrouserShin, look.Shorts);
            }
            else
            {
                Part(upperArm, "lengan atas", ArmMeshes.UpperArm, look.Skin);
                Part(upperArm, "lengan baju", ArmMeshes.Sleeve(right), look.Shirt);
                Part(lowerArm, "lengan bawah", ArmMeshes.Forearm, look.Skin);
                Part(hand, "tangan", right ? ArmMeshes.HandRight : ArmMeshes.HandLeft, look.Skin);
                Part(thigh, "paha", LegMeshes.Thigh, look.Skin);
                Part(thigh, "celana kaki", LegMeshes.ShortsLeg, look.Shorts);
                Part(shin, "kaus kaki", LegMeshes.Sock, look.Socks);
            }
            Part(foot, "sepatu", LegMeshes.Boot, look.Boots);
        }

        // About the body's width: a tight dark pool at the feet, stretched away from the lamps.
        root.AddComponent<BlobShadow>().Radius = 0.8f;

        PlayerAppearance appearance = root.AddComponent<PlayerAppearance>();
        appearance.Skin = look.Skin;
        appearance.Hair = look.Hair;
        appearance.HairRenderer = hair;
        appearance.Body = body.Transform;
    }

    /// <summary>The object between a player and his skeleton, scaled to his height.</summary>
    public const string BodyName = "badan";
}
