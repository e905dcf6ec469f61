using FutsalLima.Game.state;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.tournament;

// The ties settled by chance, the results of each round, and the trophy.
public sealed partial class scrturnamen
{
    /// <summary>
    /// A tie nobody watches: 0 to 10 goals each, drawn again until they differ; the scores stay
    /// in the tie's fields and the club with more goals goes through.
    /// </summary>
    public int tanding(int kiri, int kanan, ref int skorkiri, ref int skorkanan)
    {
        do
        {
            skorkiri = Runtime.Random.Range(0, 11);
            skorkanan = Runtime.Random.Range(0, 11);
        } while (skorkiri == skorkanan);
        return skorkiri > skorkanan ? kiri : kanan;
    }

    /// <summary>Back from the first-round match: the other five ties and the second round's fixtures.</summary>
    public void clubke2()
    {
        // The state's list itself: every club is read into its slot before it is emptied.
        clubselanjutnya = kontrol.clubturnamen;
        clublawan = clubselanjutnya[0];
        club1 = clubselanjutnya[1];
        club2 = clubselanjutnya[2];
        club3 = clubselanjutnya[3];
        club4 = clubselanjutnya[4];
        club5 = clubselanjutnya[5];
        club6 = clubselanjutnya[6];
        club7 = clubselanjutnya[7];
        club8 = clubselanjutnya[8];
        club9 = clubselanjutnya[9];
        club10 = clubselanjutnya[10];
        clubselanjutnya.Clear();

        int w1 = tanding(club1, club2, ref score1, ref score2);
        isikanan(btn1!, w1);
        clubselanjutnya.Add(w1);
        int w2 = tanding(club3, club4, ref score3, ref score4);
        isikiri(btn2!, w2);
        clubselanjutnya.Add(w2);
        int w3 = tanding(club5, club6, ref score5, ref score6);
        isikanan(btn2!, w3);
        clubselanjutnya.Add(w3);
        int w4 = tanding(club7, club8, ref score7, ref score8);
        isikiri(btn3!, w4);
        clubselanjutnya.Add(w4);
        int w5 = tanding(club9, club10, ref score9, ref score10);
        isikanan(btn3!, w5);
        clubselanjutnya.Add(w5);
        hasilpertandingan1();
    }

    /// <summary>The first round's six results, the player's match first.</summary>
    public void hasilpertandingan1()
    {
        hasilbaris(clubpemain, clublawan, kontrol.scoreplayer, kontrol.scorelawan);
        hasilbaris(club1, club2, score1, score2);
        hasilbaris(club3, club4, score3, score4);
        hasilbaris(club5, club6, score5, score6);
        hasilbaris(club7, club8, score7, score8);
        hasilbaris(club9, club10, score9, score10);
    }

    /// <summary>Back from the second-round match: the other two ties, the semi-final and the final's fixture.</summary>
    public void clubke3()
    {
        List<int> alive = kontrol.clubturnamen;
        clublawan = alive[0];
        club1 = alive[1];
        club2 = alive[2];
        club3 = alive[3];
        club4 = alive[4];
        clubselanjutnya.Clear();

        clubselanjutnya.Add(tanding(club1, club2, ref score1, ref score2));
        clubselanjutnya.Add(tanding(club3, club4, ref score3, ref score4));
        club5 = clubselanjutnya[0];
        club6 = clubselanjutnya[1];
        int finalist = tanding(club5, club6, ref score5, ref score6);
        clubselanjutnya.Clear();
        clubselanjutnya.Add(finalist);
        hasilpertandingan2();

        clublawan = finalist;
        buatpertandingan2();
    }

    /// <summary>The second round's three results and, fourth, the semi-final.</summary>
    public void hasilpertandingan2()
    {
        hasilbaris(clubpemain, clublawan, kontrol.scoreplayer, kontrol.scorelawan);
        hasilbaris(club1, club2, score1, score2);
        hasilbaris(club3, club4, score3, score4);
        hasilbaris(club5, club6, score5, score6).Tag(TextKey.SemiFinalTag);
    }

    /// <summary>Back from the won final: one more trophy, on disk at once, and the cup.</summary>
    public void clubke4()
    {
        kontrol.jumlahpiala = Counter.Raised(kontrol.jumlahpiala);
        Runtime.Saves.WriteInt(SaveFiles.Tag(SaveFiles.Trophies, SaveFiles.TrophyTag), kontrol.jumlahpiala);
        tampilkan(tambahpiala);
        clublawan = kontrol.clubturnamen[0];
        hasilpertandinganterakhir();
        buttonnext.SetActive(false);
        buttonnext2.SetActive(true);
        tampilkan(objpiala);
        musik.PlayOneShot(sorak);
    }

    /// <summary>The final's result.</summary>
    public void hasilpertandinganterakhir() =>
        hasilbaris(clubpemain, clublawan, kontrol.scoreplayer, kontrol.scorelawan).Tag(TextKey.FinalTag);

    private btnturnamen hasilbaris(int kiri, int kanan, int skorkiri, int skorkanan)
    {
        btnturnamen row = buatbaris(letakhasil, kiri, kanan);
        row.tulisskor(skorkiri, skorkanan);
        return row;
    }
}
