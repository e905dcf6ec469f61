using System.Numerics;
using FutsalLima.Platform.Animation;

namespace FutsalLima.Game.content.ui;

/// <summary>The moves of the front end's panels: pops in and out, and the start panel sliding away.</summary>
public static class MenuClips
{
    public const float PanelIn = 0.3f;
    public const float PanelOut = 0.3f;

    public static AnimationClip In(string name) => PanelClips.PopIn(name, PanelIn);

    public static AnimationClip Out(string name, float length = PanelOut) => PanelClips.PopOut(name, length);

    /// <summary>From its place down off the canvas, gathering speed, over the given seconds; once.</summary>
    public static AnimationClip SlideAway(string name, Vector3 from, float length)
    {
        const int keys = 10;
        var times = new float[keys];
        var positions = new Vector3[keys];
        for (int i = 0; i < keys; i++)
        {
            float t = i / (keys - 1f);
            times[i] = t * length;
            positions[i] = from + new Vector3(0f, 760f * t * t, 0f);
        }
        return new AnimationClip(name, length, WrapMode.Once, new[] { new AnimationTrack("", times, positions) });
    }
}
