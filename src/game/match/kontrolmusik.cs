using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>The match's clips and its three sources: one-shot effects, the music loop and the crowd chant.</summary>
public sealed class kontrolmusik : Component
{
    public AudioClip peluit = null!;
    public AudioClip sorakmulai = null!;
    public AudioClip goalindonesia1 = null!, goalindonesia2 = null!;
    public AudioClip sorakberakhir = null!;
    public AudioClip peluitberakhir = null!;
    public AudioClip teriak2 = null!;
    public AudioSource musikplayshoot = null!;
    public AudioSource musik1 = null!;
    public AudioSource musik2 = null!;
    public kontrolsemua kontrol = null!;

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        // A VIP match keeps the louder chant the scene gave the crowd source.
        if (!kontrol.vip) musik2.Clip = teriak2;
    }

    public void putarmusik1() => musik1.Play();

    public void stopmusik1() => musik1.Stop();

    public void putarmusik2()
    {
        if (!musik2.IsPlaying) musik2.Play();
    }
}
