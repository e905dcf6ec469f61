using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>The match's clips and its three sources: one-shot effects, the music loop and the crowd's hall, which the crowd's chants follow.</summary>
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

    // The crowd's chant sinks under a goal's roar and comes back up slowly; the music, stopped
    // for a restart, fades out quickly enough to be gone before it starts again.
    private const float CrowdFade = 2.5f;
    private const float MusicFade = 0.5f;

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        musik1.Fade = MusicFade;
        musik2.Fade = CrowdFade;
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
