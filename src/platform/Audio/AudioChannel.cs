namespace FutsalLima.Platform.Audio;

/// <summary>The three volumes a player sets apart: music, the crowd, and every other effect.</summary>
public enum AudioChannel { Effects, Music, Crowd }
