using FutsalLima.Game;
using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;

namespace FutsalLima.Tests.Game;

public class TournamentAdvanceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Lanjut_moves_on_once_per_visit_however_often_it_is_pressed(int stage)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, TournamentPageTests.Alive(stage), 3, 0);
        int opponent = stage == 1 ? v.T.clubselanjutnya[0] : v.T.clublawan;

        Assert.True(v.Host.PressButton("buttonnext"));
        v.Host.TapKey(Key.Enter);
        v.Host.Frame();
        v.Host.PressButton("buttonnext");
        Assert.Equal(SceneNames.Tournament, v.Host.Runtime.SceneName);
        v.Host.RunSeconds(0.2f);

        Assert.Equal(SceneNames.Arena, v.Host.Runtime.SceneName);
        kontrolsemua k = v.State;
        Assert.Equal(stage + 1, k.nomorturnamen);
        Assert.Equal(opponent, k.nomorclublawan);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Winning_the_final_adds_a_trophy_on_disk_at_once_and_offers_only_the_way_home(int before, int after)
    {
        using var v = new TournamentVisit().Arrive(3, 2, TournamentPageTests.Alive(3), 2, 1, k => k.jumlahpiala = before);

        Assert.Equal(after, v.State.jumlahpiala);
        Assert.Equal(after, v.Host.Runtime.Saves.ReadInt(SaveFiles.Tag(SaveFiles.Trophies, "piala"), -1));
        Assert.True(v.T.objpiala.ActiveInHierarchy);
        Assert.True(v.T.tambahpiala.ActiveInHierarchy);
        Assert.False(v.T.buttonnext.ActiveInHierarchy);
        Assert.False(v.Host.PressButton("buttonnext"));
        v.Host.RunSeconds(1f);
        Assert.Equal(after, v.State.jumlahpiala);

        v.Host.TapKey(Key.Enter);
        v.Host.Frame();
        Assert.Equal(SceneNames.Menu, v.Host.Runtime.SceneName);
    }

    [Fact]
    public void The_menu_music_plays_on_into_the_tournament_and_starts_again_after_a_match()
    {
        var audio = new PlayCounter();
        using var v = new TournamentVisit(audio: audio).Arrive(0, 1);
        AudioSource music = v.State.musik!;
        Assert.True(music.IsPlaying);
        Assert.Equal(1, audio.Plays(music));

        v.Arrive(0, 1);
        Assert.Same(music, v.State.musik);
        Assert.Equal(1, audio.Plays(music));

        v.State.stopmusik();
        v.Arrive(1, 1, TournamentPageTests.Alive(1), 1, 0);
        Assert.True(music.IsPlaying);
        Assert.Equal(2, audio.Plays(music));
    }
}
