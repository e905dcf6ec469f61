using System.Collections;
using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.computer;

// With the ball: run at the goal on a random pass timer, pass, sidestep a challenger, shoot.
public sealed partial class ComputerController
{
    public void Give_Pass()
    {
        if (!BallController.Have_Ball_Computer) return;
        if (pantek)
        {
            mengicuh();
            return;
        }
        if (!ampun)
        {
            ampun = true;
            _passTimer = StartSequence(bisanendang());
        }
        Random_Player = nomorrandomplayer;
        if (Random_Player == -1)
        {
            Move_To_Target();
            return;
        }
        SceneObject c = Active!;
        Play(c, pass_ball);
        BallController.Pass_Ball(c.Transform, Players[Random_Player]!.Transform);
        UpdateCursor(Random_Player);
        ampun = false;
        Number_Pass += 1;
    }

    // The running pass timer: like the feint timer, it belongs to the possession that started it.
    private SequenceHandle? _passTimer;

    /// <summary>
    /// The possession is over: its pass timer goes with it. Left running, timers of earlier
    /// possessions would choose a receiver for the next carrier the moment he has the ball, and
    /// his pass would be cut out where it starts.
    /// </summary>
    private void EndPassTimer()
    {
        ampun = false;
        nomorrandomplayer = -1;
        _passTimer?.Stop();
        _passTimer = null;
    }

    public IEnumerator bisanendang()
    {
        nomorrandomplayer = -1;
        yield return new WaitForSeconds(Runtime.Random.Range(LevelValues.PassWaitLeast[kecepatan], LevelValues.PassWaitMost[kecepatan] + 1));
        buatnomorrandom();
    }

    /// <summary>Chooses the receiver for the carrier's slot; nobody passes from slot 3 or to it.</summary>
    public void buatnomorrandom()
    {
        if (!BallController.Have_Ball_Computer) return;
        int slot = BallController.NumberComputer;
        if (slot == 3) return;
        bool often = Runtime.Random.Range(0, 3) != 0;
        nomorrandomplayer = slot switch
        {
            0 => often ? 2 : 1,
            1 => often ? 2 : 0,
            _ => often ? 1 : 0,
        };
    }

    public void Shoot()
    {
        if (!BallController.Have_Ball_Computer) return;
        arahtembak();
        StartSequence(trans1());
        SceneObject c = Active!;
        c.Transform.LookAt(new Vector3(Cage.Position.X, c.Position.Y, arahtembakan));
        Play(c, shoot_ball);
        BallController.Shoot(c);
        ampun = false;
        Number_Shoot += 1;
    }

    public IEnumerator trans1()
    {
        is_shoot = true;
        yield return new WaitForSeconds(1f);
        is_shoot = false;
    }

    /// <summary>The aim across the goal, by level.</summary>
    public void arahtembak()
    {
        switch (kecepatan)
        {
            case 0: arahtembakan = Cage.Position.Z; break;
            case 1: arahtembakan = Runtime.Random.Range(7f, Cage.Position.Z); break;
            case 2:
            case 3: arahtembakan = Runtime.Random.Range(-1, 18); break;
            case 4: arahtembakan = Runtime.Random.Range(2f, 15.5f); break;
        }
    }

    // The running feint timer: it belongs to the possession whose challenge set it off.
    private SequenceHandle? _feint;

    /// <summary>Starts the feint timer; the contact zone calls it when a challenger comes close.</summary>
    public void aktifkanpantek() => _feint = StartSequence(aktifkanpantek2());

    /// <summary>
    /// The possession is over: its feint goes with it. A timer left running would set the sidestep
    /// going for the next carrier, who would then stand with the ball until a challenge of his own.
    /// </summary>
    private void EndFeint()
    {
        kicuh = false;
        pantek = false;
        _feint?.Stop();
        _feint = null;
    }

    public IEnumerator aktifkanpantek2()
    {
        yield return new WaitForSeconds(2f);
        SceneObject? c = Active;
        if (c == null) yield break;
        Vector3 p = c.Position;
        objkicuh.Position = new Vector3(p.X, objkicuh.Position.Y, SidestepEnd(besar ? p.Z + 8f : p.Z - 8f));
        pantek = true;
    }

    /// <summary>
    /// The feint marker's z, kept where the carrier can pass it: beyond the furthest a player may
    /// stand from a board, the board would stop him short of it and the sidestep would never end.
    /// </summary>
    private static float SidestepEnd(float z) => Math.Clamp(z,
        Barriers.InnerMinZ + Barriers.PlayerMargin + SidestepRoom, Barriers.InnerMaxZ - Barriers.PlayerMargin - SidestepRoom);

    /// <summary>How far inside his furthest place a sidestep ends, so he passes it.</summary>
    private const float SidestepRoom = 0.5f;

    /// <summary>One step of the sidestep, aimed past the marker so the carrier does not slow at it.</summary>
    public void mengicuh()
    {
        if (!kicuh || !pantek) return;
        SceneObject c = Active!;
        Vector3 pos = c.Position;
        Vector3 m = objkicuh.Position;
        float offset;
        if (besar)
        {
            if (pos.Z > m.Z) { pantek = false; return; }
            offset = 12f;
        }
        else
        {
            if (pos.Z < m.Z) { pantek = false; return; }
            offset = -12f;
        }
        c.Transform.LookAt(new Vector3(m.X, pos.Y, m.Z));
        c.Position = Platform.Maths.VectorMath.MoveTowards(pos, new Vector3(m.X, pos.Y, m.Z + offset), MoveSpeed * Time.DeltaTime);
    }
}
