/*
 * Compares how the ten players look and move, reading skin, hair and height from their scene
 * objects. Men pairs every player with his lineup name, and Seen reduces one to the values a
 * viewer could tell apart. The tests use these to check that looks follow the name across matches,
 * vary within one match and keep the feet level. The last test works on the animation players
 * directly and checks that strides are out of step.
 */
using System.Numerics;
using FutsalLima.Game.content.models;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Game;

/// <summary>Ten men on the court who look like ten people, each as his name has him.</summary>
public class PlayerLookTests
{
    /// <summary>Every man on the court with the name his side's lineup gives him, keepers included.</summary>
    private static List<(string Name, SceneObject Man)> Men(MatchScene s)
    {
        // Slot 0 of each name list is the keeper, so outfield player i takes name i + 1: Human(0)
        // goes with namapemaininti[1], Human(3) with namapemaininti[4].
        kontrolsemua state = s.Host.Component<kontrolsemua>();
        var men = new List<(string, SceneObject)>
        {
            (state.namapemaininti[0], s.HumanKeeper.SceneObject),
            (state.namapemainlawan[0], s.ComputerKeeper.SceneObject),
        };
        for (int i = 0; i < 4; i++)
        {
            men.Add((state.namapemaininti[i + 1], s.Human(i)));
            men.Add((state.namapemainlawan[i + 1], s.Computer(i)));
        }
        return men;
    }

    /// <summary>What anyone watching would see of a man: skin, hair, its cut, and his height.</summary>
    private static (Color Skin, Color Hair, MeshData Cut, float Height) Seen(SceneObject man)
    {
        MeshRenderer head = man.Transform.FindDescendant("kepala")!.SceneObject.GetComponent<MeshRenderer>()!;
        MeshRenderer hair = man.Transform.FindDescendant("rambut")!.SceneObject.GetComponent<MeshRenderer>()!;
        // Height is the head joint's Y less the player's own Y, so it does not depend on where he
        // stands.
        return (head.Material!.Color, hair.Material!.Color, hair.Mesh!, man.Transform.FindDescendant("Head")!.Position.Y - man.Position.Y);
    }

    [Fact]
    public void Each_man_looks_the_same_in_every_match_whichever_side_he_plays_on()
    {
        // The clubs swap sides and the seed differs, so a look that came from the side, the slot
        // or the seed would not match.
        using var home = new MatchScene(seed: 1, humanClub: 0, computerClub: 1);
        using var away = new MatchScene(seed: 9, humanClub: 1, computerClub: 0);
        // Names are the keys, so all ten must differ: ToDictionary throws on a repeat.
        var seenAway = Men(away).ToDictionary(m => m.Name, m => Seen(m.Man));

        foreach (var (name, man) in Men(home))
        {
            var (skin, hair, cut, height) = Seen(man);
            var there = seenAway[name];
            Assert.Equal((skin, hair, cut), (there.Skin, there.Hair, there.Cut));
            Assert.Equal(height, there.Height, 3);
        }
    }

    [Fact]
    public void The_ten_men_do_not_all_look_alike()
    {
        using var s = new MatchScene();
        var seen = Men(s).Select(m => Seen(m.Man)).ToList();

        // These are minimums, not exact counts, so the looks may be changed as long as this much
        // variety remains.
        Assert.True(seen.Select(l => l.Skin).Distinct().Count() >= 3, "fewer than three skin tones");
        Assert.True(seen.Select(l => l.Hair).Distinct().Count() >= 2, "one hair colour");
        Assert.True(seen.Select(l => l.Cut).Distinct().Count() >= 2, "one cut of hair");
        float[] heights = seen.Select(l => l.Height).ToArray();
        Assert.True(heights.Max() - heights.Min() > 0.03f, $"heights {string.Join(", ", heights)}");
        // The unscaled head height, added up joint by joint from the hips, as each rest position
        // is taken relative to its parent.
        float model = HumanoidSkeleton.RestPosition(Bone.Hips).Y + HumanoidSkeleton.RestPosition(Bone.Spine).Y
            + HumanoidSkeleton.RestPosition(Bone.Chest).Y + HumanoidSkeleton.RestPosition(Bone.Neck).Y + HumanoidSkeleton.RestPosition(Bone.Head).Y;
        // The floor offset is taken off both heights before dividing, so a player of the model's
        // own height gives 1 and the rest must lie within 7% of it.
        Assert.All(heights, h => Assert.InRange((h - HumanoidSkeleton.Floor) / (model - HumanoidSkeleton.Floor), 0.93f, 1.07f));
    }

    [Fact]
    public void Every_man_stands_on_the_floor_whatever_his_height()
    {
        using var s = new MatchScene();
        s.Frames(30);
        // Before kick-off everyone stands still, his feet planted.
        float[] ankles = Men(s).Select(m => m.Man.Transform.FindDescendant("Foot.L")!.Position.Y).ToArray();
        // Only the spread between the ankles is tested, so scaling a body without keeping its feet
        // down would separate them.
        Assert.True(ankles.Max() - ankles.Min() < 0.015f, $"ankles at {string.Join(", ", ankles)}");
    }

    [Fact]
    public void Men_setting_off_together_do_not_stride_in_step()
    {
        using var s = new MatchScene().HoldComputer();
        var runs = new List<AnimationState>();
        for (int i = 0; i < 4; i++)
            foreach (SceneObject man in new[] { s.Human(i), s.Computer(i) })
            {
                AnimationPlayer anim = man.GetComponent<AnimationPlayer>()!;
                // All eight start the same clip before any frame runs, so a difference in phase
                // cannot come from starting at different times.
                anim.Play("Take 12");
                runs.Add(anim.Current!);
            }
        s.Frames(20);

        float[] times = runs.Select(r => r.Time / r.Clip.Length).ToArray();
        // Times are fractions of the clip rounded to two decimals, so 0.312 and 0.314 count as one
        // stride; at least six of the eight must differ.
        Assert.True(times.Select(t => MathF.Round(t, 2)).Distinct().Count() >= 6, $"strides at {string.Join(", ", times)}");
    }
}
