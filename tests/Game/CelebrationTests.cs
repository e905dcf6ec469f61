/*
 * Checks that celebrating bodies keep apart and out of the net, and that name labels stay off
 * until the restart. Both tests start the goal directly with AddGoal_Team1, with no ball played
 * into the net. They take sedanggoal turning false as the end of the celebration.
 */
using System.Numerics;
using FutsalLima.Game.content.models;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

public class CelebrationTests
{
    /// <summary>Every outfield player's hips, where the body is drawn from.</summary>
    private static Vector3[] Hips(MatchScene s)
    {
        var hips = new Vector3[8];
        for (int i = 0; i < 4; i++)
        {
            // Humans fill 0 to 3 and computers 4 to 7, so player 5 in a failure message is
            // computer slot 1.
            hips[i] = s.Human(i).Transform.FindDescendant(HumanoidSkeleton.NameOf(Bone.Hips))!.Position;
            hips[4 + i] = s.Computer(i).Transform.FindDescendant(HumanoidSkeleton.NameOf(Bone.Hips))!.Position;
        }
        return hips;
    }

    [Fact]
    public void Celebrating_players_stand_apart_and_in_front_of_the_goal_line()
    {
        using var s = new MatchScene(5).HoldComputer().UntilPlay();
        s.M.kontrol.vip = true;
        // A crowd on the goal line, the scorer against the net.
        float[] z = { 9f, 9.3f, 8.7f, 9.6f };
        for (int i = 0; i < 4; i++)
        {
            // Human 0 starts at x 33.3, past the 33.0 limit checked below, and human 1 only about
            // 0.36 away at x 33.1, so the celebration itself has to part them.
            MatchScene.Place(s.Human(i), 33.3f - 0.2f * i, z[i]);
            MatchScene.Place(s.Computer(i), 32.6f - 0.3f * i, z[3 - i] + 0.2f);
        }
        s.Host.Frame();
        s.M.AddGoal_Team1();
        // The checks wait 2.5 seconds, since the crowd set up above would fail them at once.
        s.Host.RunSeconds(2.5f);
        // Through the rest of the celebration, whatever the clips do.
        for (int f = 0; f < 6 * 60 && s.M.sedanggoal; f++)
        {
            Vector3[] hips = Hips(s);
            for (int i = 0; i < hips.Length; i++)
            {
                Assert.True(hips[i].X < 33.5f - 0.5f, $"player {i} is in the net at x {hips[i].X}");
                for (int j = i + 1; j < hips.Length; j++)
                {
                    // Height is left out, so a jump cannot pass for distance.
                    float apart = Vector2.Distance(new Vector2(hips[i].X, hips[i].Z), new Vector2(hips[j].X, hips[j].Z));
                    Assert.True(apart > 1.3f, $"players {i} and {j} are {apart} apart");
                }
            }
            s.Host.Frame();
        }
    }

    [Fact]
    public void The_name_labels_leave_the_goal_caption_to_itself_until_the_restart()
    {
        using var s = new MatchScene(5).HoldComputer().UntilPlay();
        SceneObject human = s.Pc.namaplayer.SceneObject, computer = s.Cc.namaplayer.SceneObject;
        Assert.True(human.ActiveInHierarchy && computer.ActiveInHierarchy);
        s.M.AddGoal_Team1();
        s.Host.Frame();
        Assert.False(human.ActiveInHierarchy);
        Assert.False(computer.ActiveInHierarchy);
        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 11f));
        Assert.True(human.ActiveInHierarchy && computer.ActiveInHierarchy);
    }
}
