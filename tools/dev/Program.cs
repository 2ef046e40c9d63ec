/*
 * Gathers the subcommands under one root, runs the one that the arguments name and hands its exit
 * code to the shell.
 */
using System.CommandLine;
using OvenBake.Dev;
using OvenBake.Dev.Studio;

var dev = new RootCommand("The tools for people who work on Oven Bake.")
{
    CheckCommand.Create(),
    ShotCommand.Create(),
    SheetCommand.Create(),
    PlaythroughCommand.Create(),
    MixCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    SoundsCommand.Create(),
    SoundTableCommand.Create(),
    PublishCommand.Create(),
};
return dev.Parse(args).Invoke();
