using System.Collections;
using System.Numerics;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.human;

// The human side's pass and shot, always through the active player and only with the ball.
public sealed partial class PlayerController
{
    /// <summary>Where the automatic aim takes over: at this x and beyond the shooter faces the goal.</summary>
    public const float AimZoneX = 27f;
    private const float PassCone = 25f;

    /// <summary>Passes and shots only in play: not behind the pause panel, nor between a goal and its restart.</summary>
    public void Give_Pass()
    {
        if (!kontrolmanager.InPlay || !BallController.Have_Ball_Player) return;
        int n = BallController.NumberPLayer;
        SceneObject? p = Players[n];
        if (p == null) return;
        Random_Player = Check_NearPlayer(n);
        if (Random_Player == -1)
        {
            do Random_Player = Runtime.Random.Range(0, 4);
            while (Random_Player == n);
        }
        PlayOn(p, pass_ball);
        BallController.Pass_Ball(p.Transform, Players[Random_Player]!.Transform);
        Number_Pass += 1;
    }

    /// <summary>The first team-mate, by index, inside the passer's 25-degree facing cone; -1 when none.</summary>
    public int Check_NearPlayer(int Current_Player)
    {
        Transform passer = Players[Current_Player]!.Transform;
        Vector3 forward = passer.Forward;
        for (int i = 0; i < 4; i++)
        {
            if (i == Current_Player || Players[i] == null) continue;
            if (VectorMath.Angle(forward, Players[i]!.Position - passer.Position) < PassCone) return i;
        }
        return -1;
    }

    public void Shoot()
    {
        if (!kontrolmanager.InPlay || !BallController.Have_Ball_Player) return;
        SceneObject? p = Players[BallController.NumberPLayer];
        if (p == null) return;
        if (kecepatan == 4) kontrolkiper.kecepatanacak();
        if (p.Position.X >= AimZoneX)
        {
            is_shoot = true;
            arahtembakan = Runtime.Random.Range(-1, 18);
            p.Transform.LookAt(new Vector3(kiperlawan.Position.X, p.Position.Y, arahtembakan));
        }
        PlayOn(p, shoot_ball);
        StartSequence(trans1());
        BallController.Shoot(p);
        Number_Shoot += 1;
    }

    public IEnumerator trans1()
    {
        is_shoot = true;
        yield return new WaitForSeconds(0.2f);
        is_shoot = false;
    }
}
