using System.Collections;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.frontend;

// The menu's progress: counters loaded from the saved data on every visit, the achievement
// panel, the two missions and their rewards, and the one-time rating prompt.
public sealed partial class kontrolmenu
{
    /// <summary>The game's page in the store.</summary>
    public const string AlamatToko = "market://details?id=" + RuntimeServices.PackageIdentifier;

    /// <summary>
    /// Compared for equality in periksahadiah. The mission texts in periksamisi spell out their 5,
    /// so a new target has to be written there too.
    /// </summary>
    public const int MissionTarget = 5;
    public const int RatingDue = 3;
    public const float LabelSeconds = 1f;

    public SceneObject panelhadiah = null!;
    public SceneObject objhadiah1 = null!, objhadiah2 = null!;
    public SceneObject objmodehadiah = null!;
    public SceneObject objselesai1 = null!, objselesai2 = null!;
    public SceneObject objrating = null!;
    public Text textjumlahmain = null!, textjumlahmenang = null!;
    public SceneObject pencapaian = null!;
    public AnimationPlayer animasipencapaian = null!, animasihadiah = null!, animasirating = null!;
    public AudioClip musikhadiah = null!;
    public int jumlahpiala;
    public int level1berapa, level2berapa, level3berapa, level4berapa, level5berapa;
    public Text level1 = null!, level2 = null!, level3 = null!, level4 = null!, level5 = null!;
    public Text piala = null!;

    // A reward's content announced while the rating prompt was up, shown when it closes.
    private SceneObject? _hadiahmenunggu;

    public void periksamisi()
    {
        if (Counter.TryRead(Runtime.Prefs, StoredKeys.MatchesPlayed, out int banyakmain))
        {
            kontrol.banyakmain = banyakmain;
            // Where there is no store page the prompt would lead nowhere: it waits, its marker unwritten.
            if (kontrol.banyakmain == RatingDue && !Runtime.Prefs.HasKey(StoredKeys.RatingShown) && Runtime.Services.StorePage.HasStorePage)
            {
                objmulai.SetActive(false);
                objrating.SetActive(true);
                animasirating.Play("animasirating1");
                Runtime.Prefs.SetInt(StoredKeys.RatingShown, 0);
            }
        }
        if (Counter.TryRead(Runtime.Prefs, StoredKeys.MissionPlayed, out int jumlahmain))
        {
            kontrol.jumlahmain = jumlahmain;
            Caption.Of(textjumlahmain).Show(TextKey.MissionPlay, kontrol.jumlahmain);
        }
        if (Counter.TryRead(Runtime.Prefs, StoredKeys.MissionWon, out int jumlahmenang))
        {
            kontrol.jumlahmenang = jumlahmenang;
            Caption.Of(textjumlahmenang).Show(TextKey.MissionWin, kontrol.jumlahmenang);
        }
        periksahadiah();
    }

    public void periksahadiah()
    {
        bool main = kontrol.jumlahmain == MissionTarget, menang = kontrol.jumlahmenang == MissionTarget;
        bool hadiah1 = Runtime.Prefs.HasKey(StoredKeys.FirstReward), hadiah2 = Runtime.Prefs.HasKey(StoredKeys.SecondReward);
        if (main && !menang)
        {
            objselesai1.SetActive(true);
            if (!hadiah1) Umumkan(StoredKeys.FirstReward, objhadiah1);
        }
        if (menang && !main)
        {
            objselesai2.SetActive(true);
            if (!hadiah2) Umumkan(StoredKeys.SecondReward, objhadiah2);
        }
        if (main && menang)
        {
            objselesai1.SetActive(true);
            objselesai2.SetActive(true);
            if (!hadiah1 && !hadiah2)
            {
                Runtime.Prefs.SetInt(StoredKeys.SecondReward, 0);
                Umumkan(StoredKeys.FirstReward, objmodehadiah);
            }
            else if (!hadiah1) Umumkan(StoredKeys.FirstReward, objhadiah1);
            else if (!hadiah2) Umumkan(StoredKeys.SecondReward, objhadiah2);
        }
    }

    /// <summary>
    /// Records a reward under its marker and announces it with the given content: at once, or,
    /// while the rating prompt is up, once the prompt closes, so one panel shows at a time.
    /// </summary>
    private void Umumkan(string marker, SceneObject content)
    {
        Runtime.Prefs.SetInt(marker, 0);
        if (objrating.ActiveSelf) _hadiahmenunggu = content;
        else BukaHadiah(content);
    }

    private void BukaHadiah(SceneObject content)
    {
        panelhadiah.SetActive(true);
        objmulai.SetActive(false);
        objmulai.Transform.LocalPosition = startpos;
        content.SetActive(true);
        animasihadiah.Play("animasihadiah1");
        musik.PlayOneShot(musikhadiah);
    }

    /// <summary>The rating prompt has closed: the reward waiting behind it opens, or else the start panel.</summary>
    private void SesudahRating()
    {
        objrating.SetActive(false);
        if (_hadiahmenunggu is { } content)
        {
            _hadiahmenunggu = null;
            BukaHadiah(content);
        }
        else objmulai.SetActive(true);
    }

    public void ambilachiv()
    {
        if (Runtime.Saves.FileExists(SaveFiles.Trophies) && Counter.TryRead(Runtime.Saves, SaveFiles.Tag(SaveFiles.Trophies, SaveFiles.TrophyTag), out int stored))
        {
            jumlahpiala = stored;
            kontrol.jumlahpiala = jumlahpiala;
        }
        level1berapa = MuatLevel(1, ref kontrol.level1);
        level2berapa = MuatLevel(2, ref kontrol.level2);
        level3berapa = MuatLevel(3, ref kontrol.level3);
        level4berapa = MuatLevel(4, ref kontrol.level4);
        level5berapa = MuatLevel(5, ref kontrol.level5);
        Invoke(tentukanachiv, LabelSeconds);
    }

    /// <summary>A level's stored count into the state's counter; 0 for the panel when the file or its count is missing, the counter then kept.</summary>
    private int MuatLevel(int file, ref int counter)
    {
        string path = SaveFiles.LevelWins(file);
        if (!Runtime.Saves.FileExists(path) || !Counter.TryRead(Runtime.Saves, SaveFiles.Tag(path, SaveFiles.LevelTag), out int stored)) return 0;
        counter = stored;
        return counter;
    }

    public void tentukanachiv()
    {
        Count(piala, TextKey.CupCount, kontrol.jumlahpiala);
        // A level's file counts every full time played at it, win, draw or loss: the caption says so.
        Count(level1, TextKey.LevelPlayed, level1berapa);
        Count(level2, TextKey.LevelPlayed, level2berapa);
        Count(level3, TextKey.LevelPlayed, level3berapa);
        Count(level4, TextKey.LevelPlayed, level4berapa);
        Count(level5, TextKey.LevelPlayed, level5berapa);
    }

    private static void Count(Text label, TextKey caption, int count)
    {
        if (count != 0) Caption.Of(label).Show(caption, count);
        else label.Value = "0";
    }

    public void buttonpencapain()
    {
        klik();
        pencapaian.SetActive(true);
        animasipencapaian.Play("animasipencapaian1");
        objmulai.SetActive(false);
    }

    public void buttontutuppencapain()
    {
        klik();
        StartSequence(tutuppencapaian());
    }

    public IEnumerator tutuppencapaian()
    {
        animasipencapaian.Play("animasipencapaian2");
        // Gives the closing animation time to be seen before its panel is switched off.
        yield return new WaitForSeconds(0.3f);
        objmulai.SetActive(true);
        pencapaian.SetActive(false);
    }

    public void tutuphadiah() => StartSequence(tutuphadiah2());

    public IEnumerator tutuphadiah2()
    {
        animasihadiah.Play("animasihadiah2");
        yield return new WaitForSeconds(0.6f);
        objmulai.SetActive(true);
        panelhadiah.SetActive(false);
    }

    public void ratingnanti() => StartSequence(ratingnanti1());

    public IEnumerator ratingnanti1()
    {
        animasirating.Play("animasirating2");
        yield return new WaitForSeconds(0.3f);
        SesudahRating();
    }

    public void tutuprating() => StartSequence(tutuprating1());

    public IEnumerator tutuprating1()
    {
        Runtime.Services.StorePage.Open(AlamatToko);
        animasirating.Play("animasirating2");
        yield return new WaitForSeconds(0.3f);
        SesudahRating();
    }
}
