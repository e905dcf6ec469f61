using System.Collections;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>A row of clips each made when it is first asked for, not all at once.</summary>
internal sealed class LazyClips(Lazy<AudioClip>[] clips) : IReadOnlyList<AudioClip>
{
    public AudioClip this[int index] => clips[index].Value;

    public int Count => clips.Length;

    public IEnumerator<AudioClip> GetEnumerator()
    {
        foreach (Lazy<AudioClip> clip in clips) yield return clip.Value;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
