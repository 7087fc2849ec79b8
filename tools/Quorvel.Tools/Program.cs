/*
 * Gathers the tools' commands under one root, parses the process arguments against it, and hands
 * the invoked command's result back as the exit code.
 */
using System.CommandLine;
using Quorvel.Tools.Bench;
using Quorvel.Tools.Gallery;
using Quorvel.Tools.Levels;
using Quorvel.Tools.Package;
using Quorvel.Tools.Play;
using Quorvel.Tools.Record;
using Quorvel.Tools.Soak;
using Quorvel.Tools.Sounds;

RootCommand root = new("Quorvel's tools. Each exits non-zero on a failure.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    LevelsCommand.Create(),
    PackageCommand.Create(),
    PlayCommand.Create(),
    RecordCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
