using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// The crowd striking up its chants through a match: now and then a phrase, picked at random
/// and never the one just sung, with a breather of talk between. It sings while the hall's bed
/// plays, and sinks and comes back with it, under a goal's roar.
/// </summary>
public sealed class CrowdChanting : Component
{
    // Between two chants the hall only talks, for a moment or for a while.
    private const double ShortestGap = 0.6, LongestGap = 6.0;

    /// <summary>An ordinary crowd's phrases and the VIP stand's, every take of each, takes side by side.</summary>
    public IReadOnlyList<AudioClip> biasa = null!, vip = null!;

    /// <summary>How many takes of each phrase stand side by side in the lists.</summary>
    public int takes = 1;

    /// <summary>The hall's bed, which the chants follow; the chants' own source.</summary>
    public AudioSource hall = null!, suara = null!;

    private IReadOnlyList<AudioClip> _phrases = null!;
    private Random _chance = null!;
    private double _next;
    private int _last = -1;
    private bool _singing;

    public override void Start()
    {
        kontrolsemua state = kontrolsemua.FindIn(this)!;
        _phrases = state.vip ? vip : biasa;
        // Seeded by the fixture: a match plays back the same, another fixture sings otherwise.
        _chance = new Random(state.nomorclubplayer * kontrolsemua.ClubCount + state.nomorclublawan);
        suara.Fade = hall.Fade;
    }

    public override void Update()
    {
        if (!hall.IsPlaying)
        {
            if (_singing) suara.Stop();
            _singing = false;
            return;
        }
        if (!_singing)
        {
            _singing = true;
            _next = Time.Now + Gap();
        }
        if (suara.Volume != hall.Volume) suara.Volume = hall.Volume;
        if (Time.Now < _next) return;

        _last = Pick();
        suara.Clip = _phrases[_last];
        suara.Play();
        _next = Time.Now + suara.Clip.Length + Gap();
    }

    /// <summary>Any take of any phrase but the one just sung.</summary>
    private int Pick()
    {
        if (_last < 0) return _chance.Next(_phrases.Count);
        int pick = _chance.Next(_phrases.Count - takes);
        int sung = _last / takes * takes;
        return pick >= sung ? pick + takes : pick;
    }

    private double Gap() => ShortestGap + _chance.NextDouble() * (LongestGap - ShortestGap);
}
