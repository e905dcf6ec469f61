using FutsalLima.Desktop.Ui;
using Xunit;

namespace FutsalLima.Tests.Desktop;

/// <summary>Windows and macOS have no fontconfig: the game must still find a real face there, not fall back to raylib's small one.</summary>
public class SystemFontsTest
{
    public static TheoryData<bool, bool, string[], string?, string?> Systems()
    {
        string fonts = Path.Combine(@"D:\Win", "Fonts");
        string segoe = Path.Combine(fonts, "segoeui.ttf"), segoeBold = Path.Combine(fonts, "segoeuib.ttf");
        string arial = Path.Combine(fonts, "arial.ttf"), arialBold = Path.Combine(fonts, "arialbd.ttf");
        const string macArial = "/System/Library/Fonts/Supplemental/Arial.ttf", macArialBold = "/System/Library/Fonts/Supplemental/Arial Bold.ttf";
        return new()
        {
            { true, false, [segoe, segoeBold, arial, arialBold], segoe, segoeBold },
            { true, false, [arial, arialBold], arial, arialBold },
            // A face without its bold sets headings in the regular one.
            { true, false, [segoe], segoe, null },
            { false, true, [macArial, macArialBold], macArial, macArialBold },
            { false, true, ["/Library/Fonts/Arial.ttf"], "/Library/Fonts/Arial.ttf", null },
            { true, false, [macArial], null, null },
        };
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void The_system_face_is_found_in_its_own_font_folder(bool windows, bool macOS, string[] present, string? regular, string? bold)
    {
        var files = new HashSet<string>(present);
        Assert.Equal((regular, bold), SystemFonts.FromFolders(SystemFonts.KnownFiles(windows, macOS, @"D:\Win"), files.Contains));
    }
}
