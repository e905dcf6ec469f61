/*
 * Builds the online panel as one page holding four sub-pages, with an OnlinePanel component as
 * their controller. Each page method creates its card and controls, stores the fields and labels
 * that change in the controller, binds the buttons to its methods and returns the page for the
 * controller to switch. The panel and its sub-pages all start inactive. The friendly panel must be
 * built earlier, because the mode choice is found by name. The caller gets the controller back and
 * uses it to open the panel.
 */
using System.Numerics;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.frontend;
using FutsalLima.Game.online;
using FutsalLima.Game.texts;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using static FutsalLima.Game.scenes.FrontEndUi;

namespace FutsalLima.Game.scenes;

/// <summary>The menu's "Online" panel and its four pages: the choice, the host's, the joiner's form and the joiner's wait.</summary>
public static class OnlinePanelBuilder
{
    /// <summary>
    /// Upper limit on the characters the joiner's address field takes; its filter sets no other
    /// bound.
    /// </summary>
    public const int AddressFieldLength = 64;

    /// <summary>
    /// The usual card runs from 100 to 540, so the buttons at 566 stand clear below it.
    /// </summary>
    private static readonly Vector2 CardSize = new(840f, 440f);
    private const float CardTop = 100f, ButtonsY = 566f;

    public static OnlinePanel Build(Runtime rt, kontrolmenu menu)
    {
        SceneObject p = Ui.Page(rt, "objonline", null).SceneObject;
        // Kept on its own object and not on the page, which is switched off at the end, so the
        // controller's object stays active while the panel is hidden.
        OnlinePanel k = rt.CreateObject("kontrolonline").AddComponent<OnlinePanel>();
        k.menu = menu;
        // Throws here if no object of that name exists yet, so ModeChoiceBuilder has to run before
        // this method.
        k.pilihanmode = rt.Find("pilihanmode")!.GetComponent<ModeChoice>()!;
        k.objonline = p;
        Heading(rt, "judulonline", p, 30f, TextKey.OnlineTitle);
        k.objpilihan = Choice(rt, k, p);
        k.objhost = HostPage(rt, k, p);
        k.objgabung = JoinPage(rt, k, p);
        k.objtunggu = WaitPage(rt, k, p);
        // The page and its four sub-pages are now all off, so opening the panel means switching on
        // this page and one of them.
        p.SetActive(false);
        return k;
    }

    private static SceneObject Page(Runtime rt, SceneObject parent, string name, out SceneObject card) => Page(rt, parent, name, CardTop, CardSize, out card);

    /// <summary>
    /// Returns a page the size of the canvas and hands out its card separately. Texts go on the
    /// card and count from its top, while the bottom buttons go on the page and count from the
    /// canvas top, so they keep their place when a card has another size.
    /// </summary>
    private static SceneObject Page(Runtime rt, SceneObject parent, string name, float top, Vector2 size, out SceneObject card)
    {
        SceneObject page = Ui.Panel(rt, name, parent, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, UiSystem.CanvasSize).SceneObject;
        card = CardBox(rt, name + "_kartu", page, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, top), size).SceneObject;
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// The height follows the font size, with 12 to spare: size 20 gives a label 32 high.
    /// </summary>
    private static void Line(Runtime rt, SceneObject card, string name, float x, float y, float width, TextKey text, float size, Color color) =>
        Ui.Label(rt, name, card, Ui.TopCentre, Ui.TopCentre, new Vector2(x, y), new Vector2(width, size + 12f), text, size, color);

    /// <summary>
    /// Lays out both ways to play from one table, so the columns stay alike. With centres at -200
    /// and 200 and texts 360 wide, the columns span -380 to -20 and 20 to 380, inside the 840 wide
    /// card.
    /// </summary>
    private static SceneObject Choice(Runtime rt, OnlinePanel k, SceneObject parent)
    {
        SceneObject page = Page(rt, parent, "objpilihanonline", out SceneObject card);
        Line(rt, card, "teksonline", 0f, 34f, 780f, TextKey.OnlineIntro, 20f, Muted);
        (string Name, float X, TextKey Caption, Color Fill, Action Click, TextKey First, TextKey Second)[] ways =
        {
            ("btnbuatpertandingan", -200f, TextKey.HostMatch, Blue, k.buat, TextKey.HostWay1, TextKey.HostWay2),
            ("btngabung", 200f, TextKey.JoinMatch, Green, k.gabung, TextKey.JoinWay1, TextKey.JoinWay2),
        };
        foreach ((string name, float x, TextKey caption, Color fill, Action click, TextKey first, TextKey second) in ways)
        {
            Pill(rt, name, card, Ui.TopCentre, Ui.TopCentre, new Vector2(x, 120f), new Vector2(340f, 70f), caption, fill, click, 26f);
            Line(rt, card, name + "_keterangan1", x, 212f, 360f, first, 18f, Color.White);
            Line(rt, card, name + "_keterangan2", x, 240f, 360f, second, 18f, Color.White);
        }
        Image note = Ui.Box(rt, "objcatatanonline", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 330f), new Vector2(620f, 44f),
            new Color(0.96f, 0.77f, 0f, 0.18f), 22f);
        Ui.Label(rt, "objcatatanonline_teks", note.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(620f, 44f), TextKey.NoNetwork, 19f, Accent);
        // Handed over while still visible, so it is for the controller to show or hide it.
        k.objcatatan = note.SceneObject;
        Pill(rt, "btnkembalionline", page, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, ButtonsY), new Vector2(280f, 60f), TextKey.Back, Grey, k.kembali);
        return page;
    }

    private static SceneObject HostPage(Runtime rt, OnlinePanel k, SceneObject parent)
    {
        SceneObject page = Page(rt, parent, "objhostonline", out SceneObject card);
        Line(rt, card, "tekshost", 0f, 22f, 780f, TextKey.GiveAddress, 20f, Color.White);
        Line(rt, card, "judulalamat", -200f, 68f, 380f, TextKey.Address, 20f, Accent);
        // Creates all the rows up front with empty labels, in order, so textalamat[i] belongs to
        // row i. Rows are 44 apart; a fifth would end at 104 + 4 * 44 + 38 = 318, just where the
        // status line begins, so a MaxShown above five would run into it.
        for (int i = 0; i < LocalAddresses.MaxShown; i++)
        {
            Image row = Ui.Box(rt, "barisalamat" + i, card, Ui.TopCentre, Ui.TopCentre, new Vector2(-200f, 104f + i * 44f), new Vector2(380f, 38f), CardRow, 10f);
            k.textalamat.Add(Ui.Label(rt, "textalamat" + i, row.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(370f, 38f), "", 19f, Color.White));
        }
        Line(rt, card, "judulkode", 200f, 68f, 340f, TextKey.Code, 20f, Accent);
        Image codeBox = Ui.Box(rt, "kotakkode", card, Ui.TopCentre, Ui.TopCentre, new Vector2(200f, 104f), new Vector2(300f, 90f), CardRow, 14f);
        k.textkode = Ui.Label(rt, "textkode", codeBox.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(300f, 90f), "", 64f, Accent);
        Line(rt, card, "judulport", 200f, 206f, 340f, TextKey.UdpPort, 18f, Muted);
        // Five digits are enough for the highest port, 65535, and the filter answers null for
        // anything but an ASCII digit. It looks at single characters, so 99999 also gets through:
        // the range is not checked here.
        k.kolomport = TextEntry(rt, "kolomport", card, new Vector2(130f, 236f), new Vector2(160f, 52f), 5, c => char.IsAsciiDigit(c) ? c : null);
        // Submitting the field and pressing the button beside it run the same handler.
        k.kolomport.OnSubmit = k.gantiport;
        Ui.Button(rt, "btngantiport", card, Ui.TopCentre, Ui.TopCentre, new Vector2(290f, 240f), new Vector2(140f, 44f), TextKey.ChangePort, 17f, Blue, k.gantiport);
        k.textstatushost = Ui.Label(rt, "textstatushost", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 318f), new Vector2(780f, 44f), "", 30f, Color.White);
        Line(rt, card, "tipsfirewall", 0f, 372f, 800f, TextKey.FirewallTip, 16f, Muted);
        Pill(rt, "btnbatalhost", page, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, ButtonsY), new Vector2(280f, 60f), TextKey.Cancel, Red, k.batal);
        return page;
    }

    private static SceneObject JoinPage(Runtime rt, OnlinePanel k, SceneObject parent)
    {
        SceneObject page = Page(rt, parent, "objgabungonline", out SceneObject card);
        Line(rt, card, "judulalamattuan", 0f, 26f, 700f, TextKey.HostAddress, 22f, Accent);
        // The filter returns every character unchanged, so names as well as numeric addresses can
        // be typed.
        k.kolomalamat = TextEntry(rt, "kolomalamat", card, new Vector2(0f, 64f), new Vector2(640f, 56f), AddressFieldLength, c => c);
        Line(rt, card, "petunjukalamat", 0f, 126f, 780f, TextKey.AddressHint, 16f, Muted);
        Line(rt, card, "judulkodegabung", 0f, 180f, 400f, TextKey.Code, 22f, Accent);
        // Length and permitted characters both come from OnlineCode, so a change to the code's
        // form needs no edit here.
        k.kolomkode = TextEntry(rt, "kolomkode", card, new Vector2(0f, 218f), new Vector2(200f, 64f), OnlineCode.Length, OnlineCode.Keep, 40f);
        k.kolomkode.OnSubmit = k.hubungkan;
        // Submitting the address moves typing on to the code, and submitting the code connects.
        // This line has to come after kolomkode is assigned, because the handler is bound to that
        // very field object.
        k.kolomalamat.OnSubmit = k.kolomkode.StartTyping;
        k.textpesan = Ui.Label(rt, "textpesan", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 320f), new Vector2(800f, 40f), "", 20f, Accent);
        Pill(rt, "btnkembaligabung", page, Ui.TopCentre, Ui.TopCentre, new Vector2(-160f, ButtonsY), new Vector2(280f, 60f), TextKey.Back, Grey, k.pilihanlagi);
        Pill(rt, "btnhubungkan", page, Ui.TopCentre, Ui.TopCentre, new Vector2(160f, ButtonsY), new Vector2(280f, 60f), TextKey.Connect, Green, k.hubungkan);
        return page;
    }

    /// <summary>
    /// Uses a smaller card, from 200 to 440, yet the cancel button stands at the same height as on
    /// the other pages.
    /// </summary>
    private static SceneObject WaitPage(Runtime rt, OnlinePanel k, SceneObject parent)
    {
        SceneObject page = Page(rt, parent, "objtungguonline", 200f, new Vector2(720f, 240f), out SceneObject card);
        // This label and the two below start empty and are stacked at 54, 126 and 166, so the
        // controller can change the state, the target and the time separately.
        k.textstatus = Ui.Label(rt, "textstatus", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 54f), new Vector2(680f, 56f), "", 36f, Color.White);
        k.texttujuan = Ui.Label(rt, "texttujuan", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 126f), new Vector2(680f, 30f), "", 20f, Color.White);
        k.textwaktu = Ui.Label(rt, "textwaktu", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 166f), new Vector2(680f, 30f), "", 18f, Muted);
        // Shares k.batal with the host page, so that handler has to cope with cancelling from
        // either side.
        Pill(rt, "btnbatalgabung", page, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, ButtonsY), new Vector2(280f, 60f), TextKey.Cancel, Red, k.batal);
        return page;
    }
}
