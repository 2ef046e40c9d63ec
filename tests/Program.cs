using OvenBake.Desktop;
using OvenBake.Tests;

// The tests of the real window start this assembly as a program: the game, with two more scenes.
return args switch
{
    [GalleryShot.Command, var file] => GalleryShot.SaveFromWindow(file),
    [RestartInWindow.Command] => RestartInWindow.Play(),
    [RefusalWithAnError.Command] => RefusalWithAnError.Show(),
    _ => Launcher.Run(args, () =>
    {
        Scenes.Register(ProbeScene.Name, ProbeScene.Layout);
        Scenes.Register(PaydayScene.Name, PaydayScene.Layout);
    }),
};
