namespace Varnik.Module.Samples;

/// <summary>The scenes in which a developer tries the shell's services by hand. The game never leads to them.</summary>
public static class ShellDemos
{
    public const string Server = "ServerSample", Popups = "PopupSample";

    public static void Register()
    {
        Scenes.Register(Server, ServerDemoLayout.Build);
        Scenes.Register(Popups, PopupDemoLayout.Build);
    }
}
