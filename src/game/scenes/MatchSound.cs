/*
 * Puts the match's clips and audio sources on one scene object, spread over three components:
 * kontrolmusik, CrowdChanting and CrowdReactions. Only the first is returned, while the other two
 * stay on the same object.
 */
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.match;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.scenes;

/// <summary>The match's sound: whistles, the music and chants, and the crowd's answers to shots and saves.</summary>
internal static class MatchSound
{
    public static kontrolmusik Build(Runtime rt)
    {
        SceneObject o = rt.CreateObject("kontrolmusik");
        kontrolmusik k = o.AddComponent<kontrolmusik>();
        k.peluit = GameSounds.Peluit;
        k.sorakmulai = GameSounds.SorakMulai;
        k.goalindonesia1 = GameSounds.GoalIndonesia1;
        k.goalindonesia2 = GameSounds.GoalIndonesia2;
        k.sorakberakhir = GameSounds.SorakBerakhir;
        k.peluitberakhir = GameSounds.PeluitBerakhir;
        k.teriak2 = GameSounds.Teriak2;
        // Gets a source with no clip, so something must be chosen before it can sound; the two
        // music sources below start with a clip and loop.
        k.musikplayshoot = Source(o, null, false);
        k.musik1 = Source(o, GameSounds.MusikPertandingan, true);
        k.musik2 = Source(o, GameSounds.ChantVip, true);
        CrowdChanting chanting = o.AddComponent<CrowdChanting>();
        chanting.biasa = GameSounds.TeriakFrasa;
        chanting.vip = GameSounds.ChantVipFrasa;
        chanting.takes = CrowdChants.Takes;
        // Shares the looping source made for musik2 instead of adding another, so that assignment
        // has to come first, and a change to either reference's source is heard through both.
        chanting.hall = k.musik2;
        chanting.suara = Source(o, null, false);
        CrowdReactions crowd = o.AddComponent<CrowdReactions>();
        crowd.tembakan = GameSounds.SorakTembakan;
        crowd.tangkapan = GameSounds.SorakTangkapan;
        crowd.suara = Source(o, null, false);
        return k;
    }

    /// <summary>
    /// Adds a new source on each call, so one object can hold several that play independently.
    /// </summary>
    public static AudioSource Source(SceneObject o, AudioClip? clip, bool loop)
    {
        AudioSource s = o.AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }
}
