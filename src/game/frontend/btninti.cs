using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.frontend;

/// <summary>One player of the lineup screen: a starter (tag "btninti") or a substitute (tag "btncadangan").</summary>
public sealed class btninti : Component
{
    public const string TagInti = "btninti";
    public const string TagCadangan = "btncadangan";
    /// <summary>The notice as the default language words it.</summary>
    public static string NoticeKiper => IndonesianTexts.Table[TextKey.KeeperStays];
    public const float NoticeKiperSeconds = 1f;

    public int nomor;
    public Text namapemain = null!;
    /// <summary>Entry 0 colours a selected button, entry 1 an unselected one.</summary>
    public List<Color> warna = new();
    public Image warnabutton = null!;
    public kontrolformasi kontrolform = null!;

    public void klik()
    {
        if (SceneObject.Tag == TagInti)
        {
            if (nomor == 0) Runtime.Toast.Show(Texts.Say(Runtime, TextKey.KeeperStays), NoticeKiperSeconds);
            else kontrolform.pemaininti(this, nomor);
            return;
        }
        kontrolform.pemaincadangan(namapemain.Value, this, nomor);
    }
}
