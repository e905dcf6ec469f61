using FutsalLima.Game.content.clips;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.content.clubs;

namespace FutsalLima.Game.scenes;

/// <summary>
/// Builds the generated sounds, clips and meshes on worker threads, so a window that opens
/// meanwhile finds them ready when the first scene is built. Each piece is made once whoever
/// asks first, so starting this changes nothing but the wait.
/// </summary>
public static class ContentWarmup
{
    public static Task Start()
    {
        Func<object>[] pieces =
        {
            () => GameSounds.SorakMulai, () => GameSounds.Peluit, () => GameSounds.PeluitBerakhir,
            () => GameSounds.Teriak2, () => GameSounds.ChantVip, () => GameSounds.GoalIndonesia1,
            () => GameSounds.GoalIndonesia2, () => GameSounds.SorakBerakhir, () => GameSounds.MusikPertandingan,
            () => GameSounds.MusikMenu, () => GameSounds.Tendang, () => GameSounds.Benturan, () => GameSounds.Klik,
            () => GameSounds.RiuhPenonton, () => GameSounds.SeruanPenonton, () => GameSounds.SorakTembakan, () => GameSounds.SorakTangkapan,
            () => GameSounds.Hadiah,
            // The menu opens on the first floor and shows every crest a second later.
            () => ArenaTextures.Floors[0].Rgba, () => Clubs.Crests.Select(c => c.Rgba).ToList(),
            () => PlayerClips.All().ToList(), () => CameraClips.CameraMenang,
            () => CourtMeshes.Crowd, () => CourtMeshes.Stands, () => CourtMeshes.Floor,
        };
        return Task.WhenAll(pieces.Select(piece => Task.Run(piece)));
    }
}
