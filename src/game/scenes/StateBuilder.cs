/*
 * Creates the object carrying kontrolsemua, with its club crests, looping music, online route and
 * network connector; TournamentScene.Build calls it while laying out its scene.
 */
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.scenes;

/// <summary>The game-wide state object as a scene brings it; a copy after the first removes itself.</summary>
internal static class StateBuilder
{
    public static void Build(Runtime rt)
    {
        SceneObject o = rt.CreateObject("kontrolsemua");
        kontrolsemua k = o.AddComponent<kontrolsemua>();
        // Clubs.Crests is read by club index, so it needs at least ClubCount entries in the same
        // order.
        for (int i = 0; i < kontrolsemua.ClubCount; i++) k.logo[i] = Clubs.Crests[i];
        AudioSource music = o.AddComponent<AudioSource>();
        music.Clip = GameSounds.MusikMenu;
        music.Loop = true;
        k.musik = music;
        o.AddComponent<OnlineRoute>();
        k.penghubung = new LiteNetConnector(rt.Log);
    }
}
