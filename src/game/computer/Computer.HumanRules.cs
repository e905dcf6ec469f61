using FutsalLima.Game.human;
using FutsalLima.Game.match;

namespace FutsalLima.Game.computer;

// When a second player steers the side, its players off the ball play as the human side's do,
// mirrored for the +x end: the same roles, lines, speeds and reach.
public sealed partial class Computer
{
    /// <summary>The side is a player's, not the computer's: its players follow the human side's rules.</summary>
    public bool HumanRules;

    private bool IsActive => BallController.NumberComputer + 1 == My_Number_In_My_Equipe;

    /// <summary>
    /// Player 1 is the pivot following the ball, players 2 to 4 drop to their marking line while
    /// the other side has the ball and push up to their attacking line while their own has it.
    /// </summary>
    private void PlayByHumanRules()
    {
        Manager m = kontrolmanager;
        if (m.mulai && !m.sedanggoal && !m.sedangpause)
        {
            int n = My_Number_In_My_Equipe;
            if (BallController.dapatkiper) mundur();
            else if (IsActive)
            {
                Follow_Ball1 = true;
                Follow_Ball2 = false;
            }
            else if (n == 1) FollowAsHumans();
            else if (BallController.Have_Ball_Player)
                LineRunning.Step(Transform, anim, run_no_ball, stop, posisijagalawan[n - 2].Position, 1f, Ball.Position, Humain.LineSpeed, Time.DeltaTime);
            else if (BallController.Have_Ball_Computer)
                LineRunning.Step(Transform, anim, run_no_ball, stop, posisiplayergol[n - 2].Position, -1f, Ball.Position, Humain.LineSpeed, Time.DeltaTime);
            else FollowAsHumans();
        }
        // As the human side's: a carrier, and everyone once the ball is the other side's or a keeper's, reaches only with his body.
        if (BallController.dapatkiper || BallController.Have_Ball_Player || BallController.Have_Ball_Computer && Ball.Parent == Transform)
            kotakjangkau.Enabled = false;
    }

    private void FollowAsHumans()
    {
        if (Follow_Ball2)
            LaneFollowing.Step(Transform, anim, run_no_ball, stop, Ball.Position, My_Position_compared_Ball.X, Start_Position.Z,
                Court.Mirror(Humain.LaneToX), Court.Mirror(Humain.LaneFromX), Humain.LaneStep);
        if (!Follow_Ball1) return;
        Follow_Ball1 = false;
        StartSequence(trans1());
    }
}
