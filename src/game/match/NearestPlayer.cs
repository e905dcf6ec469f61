using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>Which of a side's four outfield players stands nearest a point.</summary>
public static class NearestPlayer
{
    /// <summary>His index, 0 to 3; ties keep the lower index, and with nobody within 1000 units it is 0.</summary>
    public static int To(SceneObject?[] players, Vector3 at)
    {
        float best = 1000f;
        int chosen = 0;
        for (int i = 0; i < 4; i++)
        {
            SceneObject? pl = players[i];
            if (pl == null) continue;
            float d = Vector3.Distance(at, pl.Position);
            if (d < best)
            {
                chosen = i;
                best = d;
            }
        }
        return chosen;
    }
}
