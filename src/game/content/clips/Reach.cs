using System.Numerics;

namespace FutsalLima.Game.content.clips;

/// <summary>Where a hand or a foot should be, in the player's own frame.</summary>
/// <param name="Swing">Turns the plane the elbow or knee bends in about the vertical, in degrees (positive towards +x).</param>
public readonly record struct Reach(Vector3 Position, float Swing = 0f);
