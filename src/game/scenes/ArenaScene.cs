using System.Numerics;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.frontend;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using static FutsalLima.Game.scenes.FrontEndUi;

namespace FutsalLima.Game.scenes;

/// <summary>
/// The arena screen "pilihlapangan": both clubs at the top, then one of three pages (the arena's
/// picture, the two shirts, the level's stars) under a title stepped by its own arrows.
/// </summary>
public static class ArenaScene
{
    public static readonly string[] PageTitles = { "Pilih Lapangan", "Pilih Seragam", "Pilih Tingkat Kesulitan" };

    private static readonly Vector2 PageSize = new(1040f, 360f);
    private const float PageTop = 244f;

    public static void Build(Runtime rt)
    {
        Backdrop(rt);
        SceneObject o = rt.CreateObject("kontrolarena");
        kontrolarena k = o.AddComponent<kontrolarena>();
        k.musik = ClickSource(o);
        k.klip = Click;
        k.gambar.AddRange(Clubs.Crests);
        k.gambarlapangan.AddRange(FrontEndPictures.ArenaPictures);
        k.gambarbaju.AddRange(FrontEndPictures.ShirtPictures);
        k.namapilihan.AddRange(PageTitles);
        k.namalevel.AddRange(LevelNames);

        SceneObject stage = Ui.Page(rt, "layar", null).SceneObject;
        ClubBar(rt, k, stage);
        k.textpilihan = Ui.Label(rt, "textpilihan", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 182f), new Vector2(600f, 50f), PageTitles[0], 32f, Accent);
        Arrow(rt, "pilihanmenukiri", stage, Ui.TopCentre, new Vector2(-330f, 207f), false, k.pilihanmenukiri);
        Arrow(rt, "pilihanmenukanan", stage, Ui.TopCentre, new Vector2(330f, 207f), true, k.pilihanmenukanan);

        k.objpilihan.Add(ArenaPage(rt, k, stage));
        k.objpilihan.Add(ShirtPage(rt, k, stage));
        k.objpilihan.Add(LevelPage(rt, k, stage));
        k.objpilihan[1].SetActive(false);
        k.objpilihan[2].SetActive(false);

        Pill(rt, "btnkembali", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(-160f, 618f), new Vector2(280f, 56f), "Kembali", Grey, k.kembali);
        Pill(rt, "btnlanjut", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(160f, 618f), new Vector2(280f, 56f), "Lanjut", Green, k.next);
        (k.panelyakin, k.tomboltidak) = Confirm(rt, "panelyakin", "Keluar dari turnamen?", k.yakinkembali, k.tidakyakin);
        k.muncul = Muncul(rt);
    }

    private static void ClubBar(Runtime rt, kontrolarena k, SceneObject stage)
    {
        Image bar = CardBox(rt, "kartuklub", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 20f), new Vector2(1040f, 150f));
        SceneObject b = bar.SceneObject;
        k.gambarplayer = Ui.Box(rt, "gambarplayer", b, MiddleLeft, MiddleLeft, new Vector2(30f, 0f), new Vector2(120f, 120f), Color.White);
        Ui.Label(rt, "judulplayer", b, Ui.TopLeft, Ui.TopLeft, new Vector2(170f, 36f), new Vector2(300f, 28f), "Klub Anda", 18f, Muted, TextAlign.Left);
        k.namaplayer = Ui.Label(rt, "namaplayer", b, Ui.TopLeft, Ui.TopLeft, new Vector2(170f, 66f), new Vector2(320f, 40f), "", 28f, Color.White, TextAlign.Left);
        Ui.Label(rt, "vs", b, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(120f, 60f), "VS", 44f, Accent);
        k.gambarlawan = Ui.Box(rt, "gambarlawan", b, MiddleRight, MiddleRight, new Vector2(-30f, 0f), new Vector2(120f, 120f), Color.White);
        Ui.Label(rt, "judullawan", b, Ui.TopRight, Ui.TopRight, new Vector2(-170f, 36f), new Vector2(300f, 28f), "Klub Lawan", 18f, Muted, TextAlign.Right);
        k.namalawan = Ui.Label(rt, "namalawan", b, Ui.TopRight, Ui.TopRight, new Vector2(-170f, 66f), new Vector2(320f, 40f), "", 28f, Color.White, TextAlign.Right);
    }

    private static SceneObject Page(Runtime rt, SceneObject stage, string name) =>
        CardBox(rt, name, stage, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, PageTop), PageSize).SceneObject;

    private static SceneObject ArenaPage(Runtime rt, kontrolarena k, SceneObject stage)
    {
        SceneObject p = Page(rt, stage, "pilihanlapangan");
        Image frame = Ui.Box(rt, "bingkailapangan", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 20f), new Vector2(496f, 286f), new Color(1f, 1f, 1f, 0.85f), 10f);
        k.imagelapangan = Ui.Box(rt, "imagelapangan", frame.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(480f, 270f), Color.White);
        k.textlapangan = Ui.Label(rt, "textlapangan", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 314f), new Vector2(400f, 32f), "", 20f, Color.White);
        Arrow(rt, "kiri", p, Ui.TopCentre, new Vector2(-330f, 163f), false, k.kiri);
        Arrow(rt, "kanan", p, Ui.TopCentre, new Vector2(330f, 163f), true, k.kanan);
        return p;
    }

    private static SceneObject ShirtPage(Runtime rt, kontrolarena k, SceneObject stage)
    {
        SceneObject p = Page(rt, stage, "pilihanbaju");
        (string Caption, float X, Action Left, Action Right)[] sides =
        {
            ("Klub Anda", -260f, k.pilihbajukiri, k.pilihbajukanan),
            ("Klub Lawan", 260f, k.pilihbajukirilawan, k.pilihbajukananlawan),
        };
        for (int i = 0; i < sides.Length; i++)
        {
            (string caption, float x, Action left, Action right) = sides[i];
            Ui.Label(rt, "judulbaju" + i, p, Ui.TopCentre, Ui.TopCentre, new Vector2(x, 20f), new Vector2(360f, 32f), caption, 22f, Accent);
            Image plinth = Ui.Box(rt, "alasbaju" + i, p, Ui.TopCentre, Ui.TopCentre, new Vector2(x, 62f), new Vector2(250f, 250f), new Color(1f, 1f, 1f, 0.07f));
            plinth.Circle = true;
            Image shirt = Ui.Box(rt, "imagebaju" + i, plinth.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(230f, 230f), Color.White);
            k.imagebaju.Add(shirt);
            Arrow(rt, (i == 0 ? "pilihbajukiri" : "pilihbajukirilawan"), p, Ui.TopCentre, new Vector2(x - 170f, 187f), false, left);
            Arrow(rt, (i == 0 ? "pilihbajukanan" : "pilihbajukananlawan"), p, Ui.TopCentre, new Vector2(x + 170f, 187f), true, right);
        }
        return p;
    }

    private static SceneObject LevelPage(Runtime rt, kontrolarena k, SceneObject stage)
    {
        SceneObject p = Page(rt, stage, "pilihanlevel");
        const float star = 74f;
        for (int level = 0; level < LevelNames.Length; level++)
        {
            SceneObject stars = Ui.Panel(rt, "bintang" + level, p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 70f), new Vector2(5 * (star + 10f), star)).SceneObject;
            for (int i = 0; i < 5; i++)
            {
                Image s = Ui.Box(rt, "bintang" + level + "_" + i, stars, Ui.TopLeft, Ui.TopLeft, new Vector2(i * (star + 10f) + 5f, 0f), new Vector2(star, star),
                    i <= level ? Color.White : new Color(0.25f, 0.28f, 0.36f, 0.9f));
                s.Picture = FrontEndPictures.Star;
            }
            stars.SetActive(level == 0);
            k.objbintang.Add(stars);
        }
        k.textlevel = Ui.Label(rt, "textlevel", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 180f), new Vector2(500f, 50f), LevelNames[0], 34f, Color.White);
        Ui.Label(rt, "teksbintang", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 250f), new Vector2(800f, 30f),
            "Makin banyak bintang, makin cepat dan tajam lawan Anda.", 19f, Muted);
        Image note = Ui.Box(rt, "objlevelturnamen", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 292f), new Vector2(520f, 36f), new Color(0.96f, 0.77f, 0f, 0.18f), 18f);
        Ui.Label(rt, "objlevelturnamen_teks", note.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(520f, 36f),
            "Di turnamen, tingkat kesulitan mengikuti babak.", 18f, Accent);
        note.SceneObject.SetActive(false);
        k.objlevelturnamen = note.SceneObject;
        k.btnkiribintang = Arrow(rt, "btnkiribintang", p, Ui.TopCentre, new Vector2(-330f, 150f), false, k.pilihlevelkiri).SceneObject;
        k.btnkananbintang = Arrow(rt, "btnkananbintang", p, Ui.TopCentre, new Vector2(330f, 150f), true, k.pilihlevelkanan).SceneObject;
        return p;
    }
}
