namespace FutsalLima.Desktop;

public static class Program
{
    public static int Main() => DesktopApp.Run(new DesktopOptions()).ExitCode;
}
